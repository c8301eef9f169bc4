namespace Wildmark.Desktop.Rendering;

/// <summary>What a frame sent to the graphics card, shadows and interface included.</summary>
/// <param name="WorldPixels">The size of the picture of the world, which the render scale sets, before it is brought to the window.</param>
public readonly record struct FrameCounts(int Triangles, int DrawCalls, int WorldPixels = 0);
