using Wildmark.Game.State;
using Wildmark.Platform.Hosting;

namespace Wildmark.Tools.RandomPlay;

// What happens to the computer under the game.
public sealed partial class RandomPlayer
{
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromMinutes(10), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(400),
    ];

    /// <summary>
    /// The windows that runs start in, two seeds (a new player and a veteran) to each. The low ones come first, so that the
    /// first few seeds meet the pages where their parts come closest together.
    /// </summary>
    private static readonly Vector2[] FirstWindows =
    [
        new(960f, 540f), new(1024f, 576f), new(640f, 360f), new(800f, 450f), new(1280f, 720f), new(1024f, 768f), new(2560f, 1080f),
        new(700f, 900f),
    ];

    private static readonly Vector2[] WindowSizes =
        [new(1280f, 720f), new(640f, 360f), new(960f, 540f), new(1024f, 576f), new(1024f, 768f), new(2560f, 1080f), new(700f, 900f)];
    private static readonly float[] FrameRates = [5f, 20f, 20f, 30f, 60f];

    /// <summary>Mostly online, since half of the screens are behind an ad.</summary>
    private void ChangeNetwork()
    {
        _game.IsOnline = !_game.IsOnline || _dice.Chance(0.6f);
        Note(_game.IsOnline ? "online" : "offline");
    }

    private void LoseFocus()
    {
        TimeSpan absence = _dice.Pick(Absences);
        Note($"lose the focus for {absence}");
        Engine.SetFocused(false);
        _game.Step(2);
        _game.Time.Now += absence;
        if (_dice.Chance(0.1f))
            Restart();
        else
            Engine.SetFocused(true);
    }

    private void ChangeClock()
    {
        TimeSpan jump = _dice.Pick(Absences) * (_dice.Chance(0.3f) ? -1 : 1);
        var offset = TimeSpan.FromHours(_dice.Range(-12, 15));
        Note($"set the clock by {jump}, in the zone {offset}");
        _game.Time.Now += jump;
        _game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("Elsewhere", offset, null, null);
    }

    private static Vector2 FirstWindow(int seed) => FirstWindows[Math.Abs((seed - 1) / 2) % FirstWindows.Length];

    private void ChangeWindow()
    {
        (Display.WindowSize, _game.FrameSeconds) = (_dice.Pick(WindowSizes), 1f / _dice.Pick(FrameRates));
        Note($"window {Display.WindowSize} at {1f / _game.FrameSeconds:F0} frames a second");
    }

    private void Restart()
    {
        TimeSpan absence = _dice.Pick(Absences);
        Note($"restart after {absence}");
        int coins = Wallet.Coins;
        _game.RestartAfter(absence);
        if (Wallet.Coins < coins)
            throw new InvalidOperationException($"A restart took the balance from {coins} to {Wallet.Coins}.");
    }
}
