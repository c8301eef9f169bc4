namespace Wildmark.Content.Species.Bodies;

/// <summary>What a limb ends in.</summary>
public enum Foot
{
    Talons,
    Pillar,
    Paw,
    Hoof,

    /// <summary>Clawed fingers that do not reach the ground.</summary>
    Hand,
    Wing,
}
