namespace Wildmark.Content.Species.Sculpting;

/// <summary>A part with its own mesh and colours that is set into the clay: a horn, a tooth, an eye.</summary>
/// <param name="Mirrored">Whether it is on the right side and has a twin on the left.</param>
public sealed record Trimming(bool Mirrored, Action<Fitting> Build);
