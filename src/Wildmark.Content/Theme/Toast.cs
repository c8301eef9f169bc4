using Wildmark.Platform.UI;

namespace Wildmark.Content.Theme;

/// <summary>A short notice near the top of the screen, clear of the buttons, that goes by itself. A new one replaces the last.</summary>
public sealed class Toast : Component, IUiEffect
{
    private const float Seconds = 2.8f;
    private const float FadeSeconds = 0.3f;

    /// <summary>Below the band that a page's header takes, so that a notice never hides the way back or the balance.</summary>
    private const float Top = Widgets.HeaderHeight + 12f;

    private float _left = Seconds;

    public static void Show(string text)
    {
        Stage.Find<Toast>()?.Entity.Destroy();
        Entity canvas = Widgets.Canvas("Toast", CanvasOrder.Toast);
        canvas.Add<Toast>();
        Entity pill = canvas.Row("Pill", Place.Top(0f, Top, Place.Auto, 48f), padding: 24f).Eased(0f, -16f);
        pill.Surface(Palette.Night.WithAlpha(0.95f), 24f, Palette.Action.WithAlpha(0.7f), shadow: 16f);
        pill.Text(text, TextStyles.Body);
        canvas.SurviveSceneLoads();
    }

    public void Apply(ref UiLook look) => look.Alpha *= Scalar.Clamp01(_left / FadeSeconds);

    protected override void OnFrame()
    {
        if ((_left -= Clock.RealDelta) <= 0f)
            Entity.Destroy();
    }
}
