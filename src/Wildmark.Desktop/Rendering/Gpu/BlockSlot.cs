namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>The binding points of the uniform blocks of these names.</summary>
internal enum BlockSlot
{
    Frame,
    Bones,
}
