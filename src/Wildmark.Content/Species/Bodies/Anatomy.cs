using Wildmark.Content.Species.Painting;

namespace Wildmark.Content.Species.Bodies;

/// <summary>The shape of an animal standing at rest on y = 0 and facing along z, in metres.</summary>
public sealed record Anatomy
{
    /// <summary>From the tip to just behind the hips.</summary>
    public required Station[] Tail { get; init; }

    /// <summary>From the hips to the shoulders.</summary>
    public required Station[] Trunk { get; init; }

    /// <summary>From just ahead of the shoulders to the nape.</summary>
    public required Station[] Neck { get; init; }

    public required Skull Skull { get; init; }
    public required Limb Hind { get; init; }
    public required Limb Fore { get; init; }
    public required Coat Coat { get; init; }

    /// <summary>Adds all that is the species' own to the plain body.</summary>
    public required Action<Workbench> Features { get; init; }

    /// <summary>How much larger than these measures it is in the game, so that the small kinds can be seen and hit.</summary>
    public float Enlargement { get; init; } = 1f;

    /// <summary>Whether it runs in bounds rather than at a trot.</summary>
    public bool Gallops { get; init; }

    /// <summary>Whether it feeds from the treetops rather than the ground.</summary>
    public bool Browses { get; init; }

    /// <summary>Whether it attacks with lowered horns rather than its jaws.</summary>
    public bool Butts { get; init; }

    /// <summary>Degrees by which it rolls over in death.</summary>
    public float DeathRoll { get; init; } = 84f;

    public bool Flies => Fore.Foot == Foot.Wing;

    /// <summary>Half the width of the body at its widest.</summary>
    public float Girth => Trunk.Max(station => station.HalfWidth);
}
