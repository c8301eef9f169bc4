using Wildmark.Content.Species.Gaits;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species;

/// <summary>Makes an animal differ from the rest of its herd in size, colour and leading side, by where it first appears.</summary>
public sealed class Individual : Component
{
    private const float Smallest = 0.88f;
    private const float Largest = 1.06f;

    private static readonly Color Ashen = new(0.9f, 0.98f, 1.06f);
    private static readonly Color Ruddy = new(1.1f, 0.98f, 0.88f);

    protected override void OnCreate()
    {
        // Its own generator, so that looks leave the game's random numbers alone.
        var birth = new Rng((long)(Entity.Position.X * 1e3f) * 1_000_003 + (long)(Entity.Position.Z * 1e3f));
        Entity.LocalScale = new Vector3(birth.Range(Smallest, Largest));
        Entity.Require<Carriage>().IsMirrored = birth.Chance(0.5f);
        Color tint = Color.Lerp(Ashen, Ruddy, birth.Value()).Shaded(birth.Range(0.9f, 1.12f));
        foreach (SkinnedVisual hide in Entity.GetAllInChildren<SkinnedVisual>())
            hide.Tint = tint;
    }
}
