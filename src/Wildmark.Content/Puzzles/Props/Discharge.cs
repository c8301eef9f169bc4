using Wildmark.Game.PinPull;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Effects;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>
/// Shows that a gun has fired. Its missile is gone within a few frames, so the blast and the streak that tell the player what
/// happened belong to the gun.
/// </summary>
internal sealed class Discharge : Component
{
    private const float StreakSpacing = 0.09f;

    private Vector3 _streakEnd;
    private bool _hasFired;

    /// <summary>Gives the missile while there is one. It sets off from this entity.</summary>
    public Func<Entity?> Missile { get; set; } = static () => null;

    public ParticleEmitter Streak { get; set; } = null!;

    /// <summary>Shown at the shot, which also plays the sound source on this entity.</summary>
    [MayBeUnset]
    public Entity? Blast { get; set; }

    protected override void OnCreate() => _streakEnd = Entity.Position;

    protected override void OnLateFrame()
    {
        if (Missile().IfSet() is not { } missile)
            return;

        while (Vector3.Distance(_streakEnd, missile.Position) > StreakSpacing)
        {
            Streak.Entity.Position = _streakEnd = _streakEnd.MovedTowards(missile.Position, StreakSpacing);
            Streak.Emit(1);
            Fire();
        }
    }

    private void Fire()
    {
        if (_hasFired)
            return;

        _hasFired = true;
        Blast.Show();
        Entity.Get<SoundSource>().PlayEffect();
    }
}
