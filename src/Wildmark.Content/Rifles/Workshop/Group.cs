namespace Wildmark.Content.Rifles.Workshop;

/// <summary>The parts of a rifle that move apart from each other.</summary>
public enum Group
{
    Body,

    /// <summary>The bolt, lever or pump.</summary>
    Action,
    Magazine,
}
