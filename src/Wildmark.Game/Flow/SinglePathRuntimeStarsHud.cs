/*
 * Polls the star service late in each frame and redraws the icons only when the count differs from
 * the one last drawn. Enabling draws the present count in silence, while later rises play a sound
 * for each star.
 */
using Wildmark.Game.Audio;
using Wildmark.Platform.Audio;

namespace Wildmark.Game.Flow;

/// <summary>Shows the stars of a running Easy Hunt, with a chime for each new one.</summary>
public sealed class SinglePathRuntimeStarsHud : Component
{
    /// <summary>Its first three children are the stars.</summary>
    public Entity starsParent = null!;

    public SoundClip? starEarnedSfx;
    public bool usePitchVarianceForStarSfx;

    private int _lastAppliedEarned;
    private bool _wasSinglePathSession;

    private static bool IsSinglePathSession => HuntSelection.IsSinglePathMode && HuntSelection.IsTrackEnabled;

    /// <summary>
    /// Reading this can restart the service's tally, since a level or level count other than the
    /// running one begins a new attempt there.
    /// </summary>
    private static int EarnedStars => IsSinglePathSession && !HuntSelection.IsTimeHuntSelected() && !HuntSelection.IsProHuntSelected()
        ? StarProgressionService.GetRuntimeQualifiedStars(HuntSelection.RatedLevel, HuntSelection.LevelCount)
        : 0;

    protected override void OnEnable()
    {
        _wasSinglePathSession = IsSinglePathSession;
        Show(EarnedStars);
    }

    protected override void OnLateFrame()
    {
        int earned = EarnedStars;
        // The flag still holds the answer from before this frame, so stars already earned when a
        // session begins appear without a sound. A rise from 1 to 3 plays twice, a fall not at
        // all.
        for (int star = _lastAppliedEarned; star < earned && _wasSinglePathSession; star++)
            AudioManager.ResolveInstance()?.PlaySFX(starEarnedSfx, usePitchVarianceForStarSfx);

        _wasSinglePathSession = IsSinglePathSession;
        if (earned != _lastAppliedEarned)
            Show(earned);
    }

    private void Show(int stars)
    {
        _lastAppliedEarned = stars;
        for (int i = 0; i < starsParent.Children.Count; i++)
            starsParent.Children[i].Active = i < stars;
    }
}
