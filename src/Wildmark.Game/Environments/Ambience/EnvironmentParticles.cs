/*
 * Runs one endless routine that rests the listed emitters for 10 real seconds, plays them for 20
 * and stops them again, skipping entries that are unset.
 */
using Wildmark.Platform.Effects;

namespace Wildmark.Game.Environments.Ambience;

/// <summary>Lets ambient particles come in spells, with a lull before each.</summary>
public sealed class EnvironmentParticles : Component
{
    private const float LullSeconds = 10f;
    private const float SpellSeconds = 20f;

    [MayBeUnset] public ParticleEmitter?[] particles = [];

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            // The lull comes first, so the routine plays nothing until 10 seconds after the start.
            yield return Wait.RealSeconds(LullSeconds);
            foreach (ParticleEmitter? emitter in particles)
                emitter.IfSet()?.Play();

            yield return Wait.RealSeconds(SpellSeconds);
            foreach (ParticleEmitter? emitter in particles)
                emitter.IfSet()?.Stop();
        }
    }
}
