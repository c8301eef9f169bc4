/*
 * Fills the panel that describes the selected level's animal before a hunt. ShowAnimalInfo
 * activates the panel, refreshes the environment buttons, readies the launch ad, then writes the
 * star thresholds and the creature's details for HuntSelection.LevelNumber. Thresholds and details
 * come from separate sources, so one can be missing while the other shows.
 */
using Wildmark.Game.Ads;
using Wildmark.Game.Flow;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Menu;

public sealed partial class MenuHandler
{
    public AnimalLevelInfoSO? animalLevelInfoSO;
    public UiImage animalInfoImage = null!;
    public Label animalInfoHeightText = null!;
    public Label animalInfoNameText = null!;
    public Label animalInfoDescriptionText = null!;
    public Label animalInfoStar1KillsText = null!;
    public Label animalInfoStar2KillsText = null!;
    public Label animalInfoStar3KillsText = null!;

    private static void PreloadLaunchInterstitial()
    {
        if (AdsManager.Instance is not { } ads || !AdsManager.IsLevelStartInterstitialEnabledByRemoteConfig())
            return;

        // Runs at each showing of the panel. The reset goes first, as it could undo a preparation
        // made before it.
        ads.ResetLevelStartInterstitialForAnimalInfoVisit();
        ads.PrepareLevelStartInterstitial();
    }

    private void ShowAnimalInfo()
    {
        animalInfoPanel.Active = true;
        RefreshEnvironmentButtonsLockState();
        PreloadLaunchInterstitial();
        ShowKillThresholds(HuntSelection.LevelNumber);
        ShowCreature(HuntSelection.LevelNumber);
    }

    private void ShowKillThresholds(int level)
    {
        // A level without known thresholds shows dashes, so the out values are not mistaken for
        // real kill counts.
        bool known =
            StarProgressionService.TryGetStarKillThresholds(level, HuntSelection.LevelCount, out int one, out int two, out int three);
        animalInfoStar1KillsText.Text = known ? $"{one}" : "-";
        animalInfoStar2KillsText.Text = known ? $"{two}" : "-";
        animalInfoStar3KillsText.Text = known ? $"{three}" : "-";
    }

    private void ShowCreature(int level)
    {
        if (animalLevelInfoSO is null || !animalLevelInfoSO.TryGetEntry(level, out AnimalLevelInfoSO.Entry? entry))
        {
            // Returning here leaves the picture and texts as they were.
            Log.Warning($"MenuHandler: Animal info not available for selected level {level}. Check AnimalLevelInfoSO setup.");
            return;
        }

        animalInfoImage.Sprite = entry.sprite is null ? null : new Sprite(entry.sprite);
        animalInfoHeightText.Text = entry.height;
        animalInfoNameText.Text = entry.animalName;
        animalInfoDescriptionText.Text = entry.description;
    }
}
