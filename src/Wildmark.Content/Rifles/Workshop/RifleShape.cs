using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Rifles.Workshop;

/// <summary>A finished rifle's meshes and the places on it that matter to the hands, in metres from the bore above the trigger.</summary>
public sealed record RifleShape
{
    public required IReadOnlyList<(Group Group, Stuff Stuff, Mesh Mesh)> Pieces { get; init; }
    public required Mechanism Mechanism { get; init; }
    public required Vector3 Muzzle { get; init; }

    /// <summary>The middle of the grip.</summary>
    public required Vector3 Grip { get; init; }

    /// <summary>Degrees by which the grip leans from upright.</summary>
    public required float GripRake { get; init; }

    /// <summary>Where the fore-end rests in the left hand.</summary>
    public required Vector3 Rest { get; init; }

    /// <summary>Where the left hand goes to reload.</summary>
    public required Vector3 MagazineFoot { get; init; }

    /// <summary>The height of the line of sight above the bore.</summary>
    public required float SightHeight { get; init; }
}
