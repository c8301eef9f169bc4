using Wildmark.Game.State;
using Wildmark.Tools.Headless;
using Wildmark.Tools.Playthrough;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>What the player is told when the save lets the game down, over the screens where it is most in the way.</summary>
public sealed class SaveNoticeViews : IViewSet
{
    public IEnumerable<GalleryView> Views =>
    [
        GalleryView.OfGame("notice-save-damaged", game => Damaged(game, failing: false)),
        GalleryView.OfGame("notice-save-damaged-failing", game => Damaged(game, failing: true)),
        GalleryView.OfGame("notice-save-failing", game =>
        {
            Menu(game);
            FailToSave(game);
        }),
        GalleryView.OfGame("notice-save-failing-hunt", game =>
        {
            game.AwaitAds();
            game.OutgrowNewPlayerGrace();
            game.StartHunt(new HuntSetup(Level: 3));
            FailToSave(game);
        }),
        GalleryView.OfGame("notice-save-recovered", game =>
        {
            Menu(game);
            FailToSave(game).Delete();
            Wallet.Add(1);
            game.Run(1f);
        }),
    ];

    private static string SavePath(HeadlessGame game) => Path.Combine(game.DataFolder, PersistentPrefs.FileName);

    private static void Menu(HeadlessGame game)
    {
        HeadlessGame.SaveProgress(3250, 3, 3, 2, 1);
        game.OpenMenu();
        game.MovePointerTo(Vector2.Zero);
    }

    /// <summary>A damaged save, and with <paramref name="failing"/>, a disk that refuses what was read of it.</summary>
    private static void Damaged(HeadlessGame game, bool failing)
    {
        HeadlessGame.SaveProgress(3250, 3, 3, 2, 1);
        game.Quit();
        File.WriteAllText(SavePath(game), File.ReadAllText(SavePath(game)).Replace("\"entries\": [", "\"entries\": [ { \"key\": 5 },"));
        if (failing)
            Directory.CreateDirectory(SavePath(game) + ".tmp");
        game.Restart();
        game.OpenMenu();
        game.MovePointerTo(Vector2.Zero);
        game.Run(1f);
    }

    /// <summary>A folder in place of the temporary file refuses every save, as a full disk does.</summary>
    private static DirectoryInfo FailToSave(HeadlessGame game)
    {
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath(game) + ".tmp");
        Wallet.Add(1);
        game.Run(1f);
        return obstacle;
    }
}
