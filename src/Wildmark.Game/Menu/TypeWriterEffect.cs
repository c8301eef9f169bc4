using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

/// <summary>Reveals a text letter by letter, to the typing sound on its own entity, and then shows the way on.</summary>
public sealed class TypeWriterEffect : Component
{
    private static TypeWriterEffect? _instance;

    public float delay = 0.1f;
    public string fullText = "";
    public Label Text = null!;
    public Entity btnStart = null!;

    /// <summary>Holds the reveal back until <see cref="Skip"/>.</summary>
    public bool dontStartDesc;

    [MayBeUnset]
    public Entity? btnSkip;

    /// <summary>Shown in place of <see cref="btnStart"/> to a player who is not onboarded.</summary>
    [MayBeUnset]
    public Entity? onboardingElement;

    private bool _onBoarded;

    public static TypeWriterEffect? Instance => _instance.IfSet();

    public void ShowText(string text, Label label)
    {
        (fullText, Text) = (text, label);
        if (dontStartDesc)
            return;

        StopRoutines();
        StartRoutine(Reveal());
    }

    public void Skip()
    {
        dontStartDesc = false;
        ShowText(fullText, Text);
        btnSkip?.Active = false;
    }

    protected override void OnCreate() => (_instance, _onBoarded) = (this, PersistentPrefs.GetFlag(PrefKeys.OnBoarded));

    private IEnumerable<Wait> Reveal()
    {
        Entity.Get<SoundSource>()?.Enabled = true;
        for (int shown = 0; shown <= fullText.Length; shown++)
        {
            Text.Text = fullText[..shown];
            yield return Wait.Seconds(delay);
        }

        Entity.Get<SoundSource>()?.Enabled = false;
        (_onBoarded ? btnStart : onboardingElement)?.Active = true;
    }
}
