using Wildmark.Platform.Audio;

namespace Wildmark.Platform.UI;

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

    /// <summary>Whether the player has been through the onboarding, which shows the start button in place of its element.</summary>
    public bool onBoarded;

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

    protected override void OnCreate() => _instance = this;

    private IEnumerable<Wait> Reveal()
    {
        Entity.Get<SoundSource>()?.Enabled = true;
        for (int shown = 0; shown <= fullText.Length; shown++)
        {
            Text.Text = fullText[..shown];
            yield return Wait.Seconds(delay);
        }

        Entity.Get<SoundSource>()?.Enabled = false;
        (onBoarded ? btnStart : onboardingElement)?.Active = true;
    }
}
