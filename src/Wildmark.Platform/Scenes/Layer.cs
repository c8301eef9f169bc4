namespace Wildmark.Platform.Scenes;

/// <summary>One of 32 groups that cameras and physics queries select objects by. Objects start on layer 0.</summary>
public readonly record struct Layer(int Index);
