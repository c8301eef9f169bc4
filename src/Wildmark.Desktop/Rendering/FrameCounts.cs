namespace Wildmark.Desktop.Rendering;

/// <summary>What a frame sent to the graphics card, shadows and interface included.</summary>
public readonly record struct FrameCounts(int Triangles, int DrawCalls);
