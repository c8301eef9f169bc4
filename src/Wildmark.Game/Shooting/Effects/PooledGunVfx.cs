namespace Wildmark.Game.Shooting.Effects;

/// <summary>Ties an effect to the pool that it came from and takes it back there in time.</summary>
public sealed class PooledGunVfx : Component
{
    private float? _returnTime;

    public GunVfxPool? Owner { get; private set; }
    public Entity? SourcePrefab { get; private set; }

    /// <summary>Counts game time, so an effect lingers in slow motion. Nothing is scheduled for 0 seconds or less.</summary>
    public void ScheduleAutoReturn(float seconds) => _returnTime = seconds > 0f && Owner is not null ? Clock.Time + seconds : null;

    public void CancelAutoReturn() => _returnTime = null;

    internal void Bind(GunVfxPool owner, Entity sourcePrefab) => (Owner, SourcePrefab) = (owner, sourcePrefab);

    /// <summary>Emitters and trails start afresh when they are activated, so the effect only has to be in place by then.</summary>
    internal void ResetForSpawn(Vector3 position, Quaternion rotation)
    {
        CancelAutoReturn();
        (Entity.Position, Entity.Rotation) = (position, rotation);
        Entity.Active = true;
    }

    internal void PrepareForRelease()
    {
        CancelAutoReturn();
        Entity.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (Clock.Time >= _returnTime)
            GunVfxPool.Release(Entity);
    }
}
