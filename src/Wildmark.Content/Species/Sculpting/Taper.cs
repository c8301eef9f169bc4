using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

/// <summary>The solid swept between two round-ended cross-sections, whose width lies along x.</summary>
public sealed class Taper : Lump
{
    private const float SteepestFlare = 0.9f;

    private readonly Vector3 _from;
    private readonly Vector3 _to;
    private readonly Vector3 _fromRadii;
    private readonly Vector3 _toRadii;
    private readonly Vector3 _rounding;
    private readonly Vector3 _axis;
    private readonly float _length;
    private readonly float _lean;

    public Taper(Section from, Section to)
    {
        (_from, _to) = (from.Center, to.Center);
        _fromRadii = Vector3.Max(new Vector3(from.HalfWidth, from.HalfHeight, from.HalfHeight), new Vector3(1e-3f));
        _toRadii = Vector3.Max(new Vector3(to.HalfWidth, to.HalfHeight, to.HalfHeight), new Vector3(1e-3f));
        _rounding = new Vector3((_fromRadii.Y + _toRadii.Y) / (_fromRadii.X + _toRadii.X), 1f, 1f);
        Vector3 span = (_to - _from) * _rounding;
        (_axis, _length) = (span.Unit, MathF.Max(span.Length(), 1e-5f));
        float flare = Math.Clamp((_toRadii.Y - _fromRadii.Y) / _length, -SteepestFlare, SteepestFlare);
        _lean = flare / MathF.Sqrt(1f - flare * flare);
    }

    /// <summary>At its two ends: from 0, round, to 1, squared off along the axes of <see cref="Frame"/>.</summary>
    public Vector2 Boxiness { get; init; }

    public Quaternion Frame { get; init; } = Quaternion.Identity;

    public override Box Bounds => new(Vector3.Min(_from - _fromRadii, _to - _toRadii), Vector3.Max(_from + _fromRadii, _to + _toRadii));
    public override float Girth => MathF.Min(_fromRadii.X + _toRadii.X, _fromRadii.Y + _toRadii.Y) * 0.5f;

    public override float Distance(Vector3 point)
    {
        // On a cone the nearest cross-section is not the one square to the point but one towards the thick end.
        Vector3 offset = (point - _from) * _rounding;
        float along = Vector3.Dot(offset, _axis);
        float t = Scalar.Clamp01((along + (offset - _axis * along).Length() * _lean) / _length);
        offset = point - Vector3.Lerp(_from, _to, t);
        offset = Boxiness.Y > 0f ? offset.Rotated(Quaternion.Conjugate(Frame)) : offset;
        return FromEllipsoid(offset, Vector3.Lerp(_fromRadii, _toRadii, t), float.Lerp(Boxiness.X, Boxiness.Y, t));
    }
}
