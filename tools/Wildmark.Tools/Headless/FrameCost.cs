namespace Wildmark.Tools.Headless;

/// <summary>The time that a frame took, and the managed memory that the game's thread allocated in it.</summary>
public readonly record struct FrameCost(double Milliseconds, long AllocatedBytes);
