namespace Wildmark.Desktop.Rendering;

/// <summary>What a frame sent to the graphics card, shadows and interface included.</summary>
/// <param name="WorldPixels">The size of the picture of the world, which the render scale sets, before it is brought to the window.</param>
/// <param name="NearPixels">The size of the finer copy of it that what is near was drawn on, or 0 where the world's was fine enough.</param>
public readonly record struct FrameCounts(int Triangles, int DrawCalls, int WorldPixels = 0, int NearPixels = 0);
