using System.CommandLine;
using Wildmark.Content;
using Wildmark.Desktop;
using Wildmark.Game.Environments;
using Wildmark.Platform.Hosting;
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
        command.SetAction(result =>
            Run(result.GetRequiredValue(folder), result.GetValue(only) ?? "", SizeOption.OrUsual(result.GetValue(size))));
        return command;
    }

    private static IEnumerable<GalleryView> AllViews() => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IViewSet)))
        .SelectMany(type => ((IViewSet)Activator.CreateInstance(type)!).Views);

    private static int Run(DirectoryInfo folder, string prefix, Vector2 size)
    {
        GalleryView[] views = [.. AllViews().Where(view => view.Name.StartsWith(prefix, StringComparison.Ordinal))];
        if (views.Length == 0)
        {
            Console.Error.WriteLine($"No view's name begins with '{prefix}'.");
            return 1;
        }

        folder.Create();
        using var display = new OffscreenDisplay();
        return views.Count(view => !TryRender(display, view, Path.Combine(folder.FullName, $"{view.Name}.png"), size)) == 0 ? 0 : 1;
    }

    private static bool TryRender(OffscreenDisplay display, GalleryView view, string path, Vector2 size)
    {
        try
        {
            display.Renderer.Multisamples = view.Tier != DeviceTier.Low;
            using var game = new HeadlessGame(
                view.Options with { Game = Fitted(view.Options.Game), Tier = view.Tier, WindowSize = view.Size ?? size });
            game.Step();
            view.Drive?.Invoke(game);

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

    /// <summary>A fixture has none of the game's start-up hooks, but is to be drawn as the game is.</summary>
    private static GameDefinition Fitted(GameDefinition game) =>
        game with { BeforeFirstScene = [.. game.BeforeFirstScene.Prepend(GraphicsSetup.Install).Distinct()] };
}
