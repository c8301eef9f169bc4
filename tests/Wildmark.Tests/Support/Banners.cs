using Wildmark.Platform.UI;

namespace Wildmark.Tests.Support;

/// <summary>Where the ad banners stand on screen.</summary>
public static class Banners
{
    /// <summary>Checks that the given number of banners shows and that none of them covers any control of the screen.</summary>
    public static void AssertCoverNoControl(int banners)
    {
        Area[] shown = [.. Stage.FindAll<UiRect>().Where(rect => rect.Entity.Name == "Banner").Select(rect => rect.Bounds)];
        Assert.Equal(banners, shown.Length);
        Assert.DoesNotContain(Stage.FindAll<Control>(), control => shown.Any(control.Entity.Require<UiRect>().Bounds.Overlaps));
    }
}
