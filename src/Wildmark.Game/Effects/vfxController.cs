/*
 * Keeps four choices, of star image, effect, level and background, and replays the preview
 * whenever one changes. Each Changed method goes through Choose, which stores the value and calls
 * PlayStarFX, so the other three choices carry over.
 */
using Wildmark.Game.Flow;
namespace Wildmark.Game.Effects;

/// <summary>Previews the star effects: each choice clears the effects on show and plays the chosen ones.</summary>
public sealed class vfxController : Component
{
    public Entity[] starFx01Prefabs = [];
    public Entity[] starFx02Prefabs = [];
    public Entity[] starFx03Prefabs = [];
    public Entity[] starFx04Prefabs = [];
    public Entity[] starFx05Prefabs = [];

    /// <summary>Entry 0 stands for no background.</summary>
    [MayBeUnset] public Entity?[] bgFxPrefabs = [];

    private int _currentStarImage;
    private int _currentStarFx;
    private int _currentLevel = StarProgressionService.MostStars;
    private int _currentBgFx = 1;

    public void ChangedStarImage(int i) => Choose(out _currentStarImage, i);

    public void ChangedStarFX(int i) => Choose(out _currentStarFx, i);

    public void ChangedLevel(int i) => Choose(out _currentLevel, i);

    public void ChangedBgFx(int i) => Choose(out _currentBgFx, i);

    public void PlayStarFX()
    {
        foreach (Entity entity in Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()))
        {
            // Clears every active entity with the effects tag in the listed scenes, whether or not
            // this component made it.
            if (entity is { IsActiveInScene: true, Tag: Tags.Effects })
                entity.Destroy();
        }

        if (_currentBgFx != 0)
            bgFxPrefabs.ElementAtOrDefault(_currentBgFx)?.Copy();

        Entity[][] sets = [starFx01Prefabs, starFx02Prefabs, starFx03Prefabs, starFx04Prefabs, starFx05Prefabs];
        // An index outside either array ends the preview here, with at most the background
        // showing.
        if (sets.ElementAtOrDefault(_currentStarImage)?.ElementAtOrDefault(_currentStarFx) is not { } stars)
            return;

        stars.Copy();
        // The star controller reads ea at each reveal, so setting it after the copy still takes
        // effect.
        starFxController.myStarFxController.IfSet()?.ea = _currentLevel;
    }

    private void Choose(out int setting, int choice)
    {
        // The field must be written before the replay, which reads it.
        setting = choice;
        PlayStarFX();
    }
}
