using Wildmark.Game.Shooting.Effects;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Effects;

/// <summary>
/// Draws a tracer as a burning head with a fading tail, sized by the view so that it shows at any range. A scoped shot flies
/// straight down the line of sight, where it would be a mere dot, so it is drawn rising into that line from below.
/// </summary>
internal sealed class TracerStreak : DynamicVisual
{
    private const int Pieces = 14;
    private const float TailShare = 0.6f;
    private const float GlowThickness = 1.6f;
    private const float CoreThickness = 0.7f;
    private const float HeadSwell = 2.2f;

    /// <summary>Metres from the eye within which a flight counts as starting there.</summary>
    private const float AtTheEye = 0.6f;

    /// <summary>Where a scoped flight enters the picture, in heights of the view: just below the reticle, out of the lens.</summary>
    private static readonly Vector3 Entry = new(0f, -0.06f, 0f);

    public BulletTracer Tracer { get; set; } = null!;
    public Color Color { get; set; }

    protected override void Build(in View view, List<DynamicVertex> triangles)
    {
        float length = Vector3.Distance(Tracer.StartPosition, Tracer.TargetPosition);
        float flown = Scalar.InverseLerp(0f, length, Vector3.Distance(Tracer.StartPosition, Entity.Position));
        if (flown <= 0f)
            return;

        AddTail(view, triangles, flown, Color, GlowThickness);
        AddHead(view, triangles, flown, Color, GlowThickness);
        Color core = Color.Lerp(Color, Color.White, 0.85f);
        AddTail(view, triangles, flown, core, CoreThickness);
        AddHead(view, triangles, flown, core, CoreThickness);
    }

    private void AddTail(in View view, List<DynamicVertex> triangles, float flown, Color color, float thickness)
    {
        Vector3 head = Sample(view, flown).Point;
        Vector3 across = Vector3.Cross((head - Sample(view, flown * 0.5f).Point).Unit, (head - view.Position).Unit).Unit;
        (DynamicVertex Left, DynamicVertex Right) last = default;
        for (int piece = 0; piece <= Pieces; piece++)
        {
            float heat = (float)piece / Pieces;
            (Vector3 point, float radius) = Sample(view, float.Lerp(MathF.Max(0f, flown - TailShare), flown, heat));
            (Vector3 side, Color faded) = (across * radius * thickness * (0.3f + 0.7f * heat), color.WithAlpha(color.A * MathF.Sqrt(heat)));
            var left = new DynamicVertex(point - side, new Vector2(0.5f, 0f), faded);
            var right = new DynamicVertex(point + side, new Vector2(0.5f, 1f), faded);
            if (piece > 0)
                AddQuad(triangles, last.Left, left, right, last.Right);
            last = (left, right);
        }
    }

    private void AddHead(in View view, List<DynamicVertex> triangles, float flown, Color color, float thickness)
    {
        (Vector3 head, float headRadius) = Sample(view, flown);
        Vector3 right = Vector3.Right.Rotated(view.Rotation) * headRadius * thickness * HeadSwell;
        Vector3 up = Vector3.Up.Rotated(view.Rotation) * headRadius * thickness * HeadSwell;
        AddQuad(
            triangles,
            new DynamicVertex(head - right + up, Vector2.Zero, color),
            new DynamicVertex(head + right + up, Vector2.UnitX, color),
            new DynamicVertex(head + right - up, Vector2.One, color),
            new DynamicVertex(head - right - up, Vector2.UnitY, color));
    }

    /// <summary>The place and half the width of the streak at a share of the way.</summary>
    private (Vector3 Point, float Radius) Sample(in View view, float share)
    {
        Vector3 point = Vector3.Lerp(Tracer.StartPosition, Tracer.TargetPosition, share);
        float height = view.Lens.SizeAt(Vector3.Distance(view.Position, point)).Y;
        if (Vector3.Distance(Tracer.StartPosition, view.Position) > AtTheEye)
            return (point, height * 0.005f);

        float toGo = (1f - share) * (1f - share);
        return (point + Entry.Rotated(view.Rotation) * height * toGo, height * (0.005f + 0.016f * toGo));
    }
}
