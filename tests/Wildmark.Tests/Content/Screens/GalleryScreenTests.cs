using Wildmark.Tools.Gallery;

namespace Wildmark.Tests.Content.Screens;

/// <summary>Every screen, panel, dialog, ad and notice that the gallery plays its way to, in each window a player may have.</summary>
public sealed class GalleryScreenTests
{
    /// <summary>The gallery's views of what the player sees, as against its views of models and worlds.</summary>
    private static readonly string[] ScreenViews = ["screen-", "notice-", "puzzle-"];

    [Theory]
    [MemberData(nameof(ScreenFitTests.WindowSizes), MemberType = typeof(ScreenFitTests))]
    public void EveryScreenIsWhollyInSightAndUncovered(float width, float height)
    {
        List<string> faults = [];
        foreach (GalleryView view in GalleryView.All().Where(view => ScreenViews.Any(view.Name.StartsWith)))
        {
            using HeadlessGame game = view.Play(new Vector2(width, height));
            faults.AddRange(LayoutAudit.Faults().Select(fault => $"{view.Name}: {fault}"));
        }

        Assert.True(faults.Count == 0, $"At {width} x {height}:\n{string.Join("\n", faults)}");
    }
}
