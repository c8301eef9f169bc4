/*
 * Kills a small and a large creature within earshot and compares the peaks of their recorded
 * cries. The game's sound output is replaced by a recorder, which has to be in the host's options
 * before the game is made.
 */
using Wildmark.Content.Sounds;
using Wildmark.Content.Species;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Audio;
using DinoType = Wildmark.Game.Creatures.InstantiateDinos.DinoType;

namespace Wildmark.Tests.Content.Species;

public sealed class DeathCryTests : IDisposable
{
    private readonly SoundRecorder _recorder = new();
    private readonly HeadlessGame _game;

    public DeathCryTests()
    {
        _game = new HeadlessGame(HeadlessOptions.Fixture() with { Configure = host => host.Provide<ISoundOutput>(_recorder) });
        SoundSetup.Install();
        Stage.Spawn("ears").Add<SoundListener>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASmallCreaturesCryIsQuieterThanALargeOnesAtTheSameDistance()
    {
        float small = LoudestCry(DinoType.Compsognathus);
        float large = LoudestCry(DinoType.Brachiosaurus);

        // With a large peak of 0.5, the small one must stay below 0.3.
        Assert.True(small < 0.6f * large, $"small {small}, large {large}");
    }

    private float LoudestCry(DinoType kind)
    {
        // Both kinds stand 20 units ahead, so distance cannot account for a difference.
        var health = CreatureTemplate.Build(kind).Copy(Vector3.Forward * 20f, Quaternion.Identity).Require<CharacterDamage>();
        // Waiting for the clip keeps the cry from starting late and missing the recording.
        health.dieSound!.Prepare().Wait();
        // The largest float kills a creature of any size in one blow.
        health.ApplyDamage(float.MaxValue);
        return SoundRecorder.Peak(_recorder.Record(_game, 2.5f));
    }
}
