/*
 * Shows the level captions on a ribbon for the first 3.5 seconds in which the player is active.
 * Build leaves the card hidden and puts this component on the root around it; OnFrame then counts
 * the time and switches the card, while Apply fades the root.
 */
using Wildmark.Content.Theme;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Names the level, its creature and the goal for a few seconds when the hunt begins.</summary>
public sealed class Briefing : Component, IUiEffect
{
    private const float ShownSeconds = 3.5f;
    private const float FadeSeconds = 0.5f;

    private float _age;

    public Entity Player { get; set; } = null!;
    public Entity Card { get; set; } = null!;

    public static void Build(Entity parent, Entity player)
    {
        Entity root = parent.Box("Briefing");
        Entity card = Ribbon.Build(root, "Card", Place.Top(0f, 128f, 760f, 124f)).Hidden().Eased(fromY: -16f);
        card.Add(new LevelCaptions
        {
            Level = card.Text("", TextStyles.Tag with { Color = Palette.Action, Size = 15f }, Place.TopBand(14f, 20f)),
            Creature = card.Text("", TextStyles.Title with { Size = 38f }, Place.TopBand(36f, 46f)),
            Goal = card.Text("", TextStyles.Body, Place.TopBand(84f, 26f)),
        });
        root.Add(new Briefing { Player = player, Card = card });
    }

    /// <summary>
    /// Stays at full alpha until 3 seconds, is half at 3.25 and zero from 3.5 on.
    /// </summary>
    public void Apply(ref UiLook look) => look.Alpha *= Scalar.Clamp01((ShownSeconds - _age) / FadeSeconds);

    protected override void OnFrame()
    {
        // Time before the player becomes active does not count, so the card keeps its full
        // showing.
        if (!Player.Active)
            return;

        _age += Clock.RealDelta;
        Card.Active = _age < ShownSeconds;
    }
}
