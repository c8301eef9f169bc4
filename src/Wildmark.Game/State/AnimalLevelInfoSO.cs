using System.Diagnostics.CodeAnalysis;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.State;

/// <summary>One card for each level of the track, about the creature that is hunted in it.</summary>
public sealed class AnimalLevelInfoSO
{
    public Entry?[] entries = [];

    public bool TryGetEntry(int levelNumber, [NotNullWhen(true)] out Entry? entry)
    {
        entry = levelNumber >= 1 && levelNumber <= entries.Length ? entries[levelNumber - 1] : null;
        return entry is not null;
    }

    /// <summary>A creature's card, all of it ready to be shown.</summary>
    public sealed class Entry
    {
        public string animalName = "";
        public string height = "";
        public string description = "";
        public Texture? sprite;
    }
}
