namespace Wildmark.Content.Sounds.Synthesis;

/// <summary>A signal by seconds since its start. It may keep state, so it is read once, sample after sample.</summary>
internal delegate float Wave(float time);
