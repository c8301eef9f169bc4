/*
 * Measures the samples of the game's sounds for loudness and for clicks where a loop starts again.
 * ClipsOf collects clips by reflection from the static properties of a class, so a clip added
 * there is tested without a change here. ChannelsOf turns a clip into samples in which full scale
 * is 1, and the limits in both tests are in that measure.
 */
using Wildmark.Content.Player;
using Wildmark.Content.Rifles;
using Wildmark.Content.Sounds;
using Wildmark.Platform.Audio;

namespace Wildmark.Tests.Content.Sounds;

public sealed class SoundBankTests
{
    private static readonly SoundClip[] Loops = [.. ClipsOf(typeof(Music)), .. ClipsOf(typeof(Ambience))];

    [Fact]
    public async Task NoClipIsSilentOrClipped()
    {
        using var game = HeadlessGame.Fixture();
        PlayerRig rig = PlayerRig.Build(Stage.ActiveScene, RifleCatalogue.Create());

        // Each rifle fires a take of its own, so the ones in the hunter's hands are heard, not just one of each kind.
        SoundClip[] heldRifles = [.. new[] { rig.Root, rig.BonusRifle }
            .SelectMany(root => root.GetAllInChildren<SoundWarmUp>(includeInactive: true))
            .SelectMany(warmUp => warmUp.Clips).OfType<SoundClip>().Distinct()];
        // Fewer distinct sounds than this would mean that rifles share their takes or that the rig
        // was searched in vain.
        Assert.True(heldRifles.Length > Armoury.ForSale.Count, $"the rifles have only {heldRifles.Length} sounds");
        SoundClip[] clips =
        [
            .. Loops, .. ClipsOf(typeof(SoundBank)), .. Enum.GetValues<ShotKind>().Select(kind => SoundBank.Shot(kind)),
            .. heldRifles, SoundBank.DeathCry(1f), SoundBank.DeathCry(25f),
        ];
        // The clips are prepared together, before any samples are read.
        await Task.WhenAll(clips.Select(clip => clip.Prepare()));

        Assert.All(clips, clip => Assert.All(ChannelsOf(clip), samples =>
        {
            // The root mean square catches a clip that is nearly silent or loud throughout; the
            // peak below catches one that touches full scale for just a moment.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
        }));
    }

    [Fact]
    public void TheSeamOfALoopIsNoRougherThanItsSurroundings()
    {
        Assert.All(Loops, clip => Assert.All(ChannelsOf(clip), samples =>
        {
            float[] before = samples[^2000..];
            // The step from the last sample back to the first may be at most half as large again
            // as the largest step in the last 2000 samples: if that is 0.02, the seam may jump
            // 0.03.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, 1.5f * before.Zip(before.Skip(1), (a, b) => MathF.Abs(a - b)).Max());
        }));
    }

    private static IEnumerable<float[]> ChannelsOf(SoundClip clip) =>
        clip.Channels.Select(samples => Array.ConvertAll(samples, sample => sample / SoundClip.FullScale));

    /// <summary>
    /// A property may hold one clip or a list of them, and both come out as a flat sequence. A
    /// property of another type would fail the cast.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsOf(Type bank) =>
        bank.GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<SoundClip> ?? [(SoundClip)value!]);
}
