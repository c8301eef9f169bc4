using Wildmark.Content.Species.Gaits;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Navigation;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species;

/// <summary>Lets an animal that is shot on the run skid to a stop, and its body sink away before it is removed.</summary>
public sealed class Carcass : Component
{
    private const float SkidSeconds = 0.3f;
    private const float SinkSeconds = 2.2f;

    private float _skidLeft;
    private float _secondsDead;
    private float? _height;

    public CharacterDamage Health { get; set; } = null!;
    public GaitDriver Driver { get; set; } = null!;
    public Entity Model { get; set; } = null!;
    public MeshVisual Shadow { get; set; } = null!;

    /// <summary>Metres; any further and it would be gone from under the tracer that killed it.</summary>
    public float LongestSkid { get; set; }

    protected override void OnFrame()
    {
        if (!Health.die)
        {
            _skidLeft = MathF.Min(Driver.Speed * SkidSeconds, LongestSkid);
            return;
        }

        _secondsDead += Clock.Delta;
        Skid();
        if (_secondsDead > Health.bodyStayTime - SinkSeconds)
            Sink(Scalar.InverseLerp(Health.bodyStayTime - SinkSeconds, Health.bodyStayTime, _secondsDead));
    }

    private void Skid()
    {
        float step = _skidLeft * Scalar.Clamp01(Clock.Delta / SkidSeconds);
        Vector3 next = Entity.Position + Entity.Forward * step;
        _skidLeft -= step;
        if (step > 1e-4f && WalkArea.ActiveGrid is { } grid && grid.IsWalkable(next))
            Entity.Position += grid.Ground.Grounded(next) - grid.Ground.Grounded(Entity.Position);
    }

    private void Sink(float share)
    {
        _height ??= Model.Require<SkinnedVisual>().Bounds.Max.Y - Entity.Position.Y;
        Model.LocalPosition = Vector3.Down * (_height.Value * share * share);
        Shadow.Tint = Color.White.WithAlpha(1f - share);
    }
}
