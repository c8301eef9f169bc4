namespace Wildmark.Platform.Maths;

/// <summary>A smooth curve through waypoints, measured so that it can be followed at an even speed.</summary>
public sealed class SmoothPath
{
    private const int SamplesPerGap = 16;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public SmoothPath(IReadOnlyList<Vector3> waypoints)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(waypoints.Count, 2);
        _points = new Vector3[(waypoints.Count - 1) * SamplesPerGap + 1];
        _distances = new float[_points.Length];
        for (int i = 0; i < _points.Length; i++)
        {
            (int gap, int sample) = Math.DivRem(i, SamplesPerGap);
            _points[i] = Curves.Through(At(gap - 1), At(gap), At(gap + 1), At(gap + 2), (float)sample / SamplesPerGap);
            _distances[i] = i == 0 ? 0f : _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        }

        Vector3 At(int index) => waypoints[Math.Clamp(index, 0, waypoints.Count - 1)];
    }

    public float Length => _distances[^1];

    /// <summary>The point and heading at a distance along the path, which is held to its ends.</summary>
    public Ray At(float distance)
    {
        int found = Array.BinarySearch(_distances, distance);
        int end = Math.Clamp(found >= 0 ? found : ~found, 1, _points.Length - 1);
        float t = Scalar.InverseLerp(_distances[end - 1], _distances[end], distance);
        return new Ray(Vector3.Lerp(_points[end - 1], _points[end], t), (_points[end] - _points[end - 1]).Unit);
    }
}
