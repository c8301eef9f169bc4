namespace Wildmark.Platform.Rendering;

/// <summary>A level of detail of an <see cref="InstancedVisual"/>.</summary>
/// <param name="UpTo">Metres up to which it is drawn through the standard lens at full detail. Zoom stretches the distance.</param>
/// <param name="Material">Used in place of the visual's own, as for a stand-in with another texture.</param>
public sealed record InstanceLevel(Mesh Mesh, float UpTo = float.PositiveInfinity, Material? Material = null);
