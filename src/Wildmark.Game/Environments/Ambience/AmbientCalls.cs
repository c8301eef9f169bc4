using Wildmark.Platform.Audio;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments.Ambience;

/// <summary>Lets one kind of animal call now and then from somewhere round the viewer, in rounds that never come again.</summary>
public sealed class AmbientCalls : Component
{
    /// <summary>The shortest wait between two calls, as a share of the mean: chance may bunch them, but never pile them up.</summary>
    private const float ShortestGap = 0.25f;

    /// <summary>The takes of the call, one of them at random each time.</summary>
    public SoundClip[] calls = [];

    /// <summary>How many calls are heard in a minute, on average.</summary>
    public float perMinute = 10f;

    /// <summary>The range, in metres from the viewer, that the callers are in.</summary>
    public float nearest = 15f, farthest = 60f;

    /// <summary>How far above the viewer a caller may be: a bird up in a tree, a frog at the water's edge.</summary>
    public float aloft;

    /// <summary>How many calls of the kind may overlap; a call with no free voice is left out.</summary>
    public int voices = 3;

    [RuntimeState]
    private SoundSource[] _voices = [];

    /// <summary>
    /// Of its own, so that the calls take nothing from the game's chances, which the creatures draw on; it starts where those stand
    /// and goes its own way by the name of the call, so that it differs from game to game and from kind to kind.
    /// </summary>
    [RuntimeState]
    private Rng _rng = null!;

    protected override void OnCreate()
    {
        _rng = new Rng(calls.Aggregate(Rng.Shared.State, (seed, call) => call.Name.Aggregate(seed, (sum, letter) => sum * 31 + letter)));
        _voices = [.. Enumerable.Range(0, Math.Max(1, voices)).Select(i =>
            Entity.Child($"Caller {i}").Add(new SoundSource { Positional = 1f, FullWithin = nearest }))];
    }

    protected override void OnEnable() => StartRoutine(Call());

    /// <summary>Waits as chance would have it, so that calls come at no beat that the ear could find, and on in real time as the bed does.</summary>
    private IEnumerable<Wait> Call()
    {
        Rng rng = _rng;
        float mean = 60f / perMinute;

        // The first call of a kind comes at any moment of its first gap, so that the kinds do not all start together.
        yield return Wait.RealSeconds(rng.Range(0f, mean));
        while (calls.Length > 0)
        {
            if (Array.Find(_voices, voice => !voice.IsPlaying) is { } voice)
            {
                (float sin, float cos) = MathF.SinCos(rng.Range(0f, MathF.Tau));
                Vector3 around = Camera.Main?.Entity.Position ?? Entity.Position;
                voice.Entity.Position = around + new Vector3(sin, 0f, cos) * rng.Range(nearest, farthest) + Vector3.Up * rng.Range(0f, aloft);
                (voice.Pitch, voice.Volume) = (rng.Range(0.94f, 1.06f), rng.Range(0.5f, 1f));
                voice.PlayOnce(rng.Pick(calls));
            }

            yield return Wait.RealSeconds(mean * (ShortestGap - (1f - ShortestGap) * MathF.Log(1f - rng.Value())));
        }
    }
}
