using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>A part with its own mesh and colours that is set into the clay: a horn, a tooth, an eye.</summary>
/// <param name="Mirrored">Whether it is on the right side and has a twin on the left.</param>
/// <param name="Shape">Adds it to a mesh, and is told whether that is the detailed one.</param>
public sealed record Trimming(bool Mirrored, Action<MeshBuilder, bool> Shape);
