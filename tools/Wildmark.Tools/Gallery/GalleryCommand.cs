/*
 * Picks the gallery views whose names begin with a prefix, plays each in a game of its own, and
 * saves its picture as a PNG named after the view. One offscreen display serves all the views in
 * turn, so whatever depends on the view has to be set on it before each. A view that fails is
 * reported and passed over, and the exit code tells whether all succeeded.
 */
using System.CommandLine;
using Wildmark.Desktop;
using Wildmark.Game.Environments;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Gallery;

/// <summary>Renders named views of the game to PNG files.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write the pictures to." };
        var only = new Option<string>("--only") { Description = "Render only the views whose names begin so.", HelpName = "PREFIX" };
        Option<Vector2> size = SizeOption.Create();
        var command = new Command("gallery", "Render named views of the game to PNG files.") { folder, only, size };
        // Without the option the prefix is empty, and as every name begins with an empty string,
        // all views are rendered.
        command.SetAction(result =>
            Run(result.GetRequiredValue(folder), result.GetValue(only) ?? "", SizeOption.OrUsual(result.GetValue(size))));
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix, Vector2 size)
    {
        GalleryView[] views = [.. GalleryView.All().Where(view => view.Name.StartsWith(prefix, StringComparison.Ordinal))];
        // Checked before the folder is made and the display opened, so a mistyped prefix leaves
        // nothing behind.
        if (views.Length == 0)
        {
            Console.Error.WriteLine($"No view's name begins with '{prefix}'.");
            return 1;
        }

        folder.Create();
        using var display = new OffscreenDisplay();
        // Counting the failures, where Any would stop at the first, makes sure that every view is
        // tried. The exit code is 0 only if the count is 0.
        return views.Count(view => !TryRender(display, view, Path.Combine(folder.FullName, $"{view.Name}.png"), size)) == 0 ? 0 : 1;
    }

    private static bool TryRender(OffscreenDisplay display, GalleryView view, string path, Vector2 size)
    {
        try
        {
            // Set for each view, since the renderer is shared and would otherwise keep the choice
            // of the view before.
            display.Renderer.Multisamples = view.Tier != DeviceTier.Low;
            using HeadlessGame game = view.Play(size);

            // The first frame also draws what is drawn only once, which would spoil the counts.
            game.Step(draw: display.Renderer.DrawOffscreen);
            display.Save(game, path);
            Console.WriteLine($"{path}  {display.Renderer.LastFrame.Triangles} triangles, {display.Renderer.LastFrame.DrawCalls} draws");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{view.Name} failed: {exception}");
            return false;
        }
    }
}
