namespace Wildmark.Platform.Physics;

/// <summary>How a shape reaches into a hull: a point on the hull, and the direction and distance that would free the shape.</summary>
internal readonly record struct Intrusion(Vector3 Point, Vector3 Normal, float Depth);
