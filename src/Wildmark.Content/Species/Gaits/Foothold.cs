namespace Wildmark.Content.Species.Gaits;

/// <summary>Where a foot is, and how each bone of its leg is turned, in the space of the whole body.</summary>
internal readonly record struct Foothold(Vector3 Ankle, Quaternion Thigh, Quaternion Shank, Quaternion Foot, Quaternion Toes);
