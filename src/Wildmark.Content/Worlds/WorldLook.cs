using Wildmark.Content.Sounds;
using Wildmark.Content.Worlds.Land;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Worlds;

/// <summary>Everything that sets one world apart from the others.</summary>
public sealed record WorldLook
{
    public required string SceneName { get; init; }
    public required Sky Sky { get; init; }
    public required Lighting Lighting { get; init; }
    public required GroundPalette Ground { get; init; }
    public required Material Water { get; init; }

    /// <summary>What stands behind the valley, from near to far.</summary>
    public required Landform[] Skyline { get; init; }

    public required Sowing[] Dressing { get; init; }

    /// <summary>Adds what drifts in the air to the entity it is given.</summary>
    public required Action<Entity> Weather { get; init; }

    /// <summary>The wind, looped.</summary>
    public required SoundClip Ambience { get; init; }

    /// <summary>What calls over the wind, now and then.</summary>
    public required IReadOnlyList<CallSet> Calls { get; init; }

    /// <summary>The index of the firing position that its pictures are taken from.</summary>
    public int BestView { get; init; }
}
