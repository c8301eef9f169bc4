using Wildmark.Platform.Rendering;

namespace Wildmark.Platform.Effects;

/// <summary>A ribbon along the way its entity has lately gone. Texture u runs from the head to the tail, v across.</summary>
public sealed class Trail : DynamicVisual
{
    private const float ShortestPiece = 0.02f;

    private readonly List<(Vector3 Position, float Time)> _points = [];

    /// <summary>The game time for which a place stays on the ribbon.</summary>
    public float Seconds { get; set; } = 0.2f;

    public float HeadWidth { get; set; } = 0.05f;
    public float TailWidth { get; set; }

    /// <summary>The least width of the head, as a share of the view's height, so that a far trail can still be seen.</summary>
    public float LeastApparentWidth { get; set; }

    public Color HeadColor { get; set; } = Color.White;
    public Color TailColor { get; set; } = Color.White.WithAlpha(0f);
    public bool IsEmitting { get; set; } = true;

    /// <summary>Forgets the way so far and starts the ribbon where the entity is now.</summary>
    public void Clear()
    {
        _points.Clear();
        Record();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        Record();

        // The oldest point stays until the next one has expired too: the tail slides from the one to the other.
        while (_points.Count > 1 && Clock.Time - _points[1].Time >= Seconds)
            _points.RemoveAt(0);
    }

    protected override void Build(in View view, List<DynamicVertex> triangles)
    {
        if (_points.Count < 2)
            return;

        (DynamicVertex left, DynamicVertex right) = EdgeAt(0, view);
        for (int i = 1; i < _points.Count; i++)
        {
            (DynamicVertex nextLeft, DynamicVertex nextRight) = EdgeAt(i, view);
            AddQuad(triangles, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private void Record()
    {
        if (IsEmitting && (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Entity.Position) >= ShortestPiece))
            _points.Add((Entity.Position, Clock.Time));
    }

    private (DynamicVertex Left, DynamicVertex Right) EdgeAt(int index, in View view)
    {
        (Vector3 position, float time) = _points[index];
        if (index == 0)
            position = Vector3.Lerp(position, _points[1].Position, Scalar.InverseLerp(time, _points[1].Time, Clock.Time - Seconds));

        float age = Scalar.Clamp01((Clock.Time - time) / Seconds);
        Vector3 along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        Vector3 sight = position - view.Position;
        float viewHeight = view.Lens.SizeAt(sight.Length()).Y;
        float width = float.Lerp(MathF.Max(HeadWidth, LeastApparentWidth * viewHeight), TailWidth, age);
        Vector3 side = Vector3.Cross(along.Unit, sight).Unit * 0.5f * width;
        Color color = Color.Lerp(HeadColor, TailColor, age);
        var left = new DynamicVertex(position - side, new Vector2(age, 0f), color);
        var right = new DynamicVertex(position + side, new Vector2(age, 1f), color);
        return (left, right);
    }
}
