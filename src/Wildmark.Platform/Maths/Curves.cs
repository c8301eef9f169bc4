namespace Wildmark.Platform.Maths;

/// <summary>Smooth curves through points.</summary>
public static class Curves
{
    /// <summary>The Catmull-Rom curve from <paramref name="from"/> to <paramref name="to"/>, shaped by their neighbours.</summary>
    public static Vector3 Through(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2f * before - 5f * from + 4f * to - after + t * (3f * (from - to) + after - before)));
}
