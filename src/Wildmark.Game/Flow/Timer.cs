using System.Globalization;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow;

/// <summary>Counts the level's time down on its own label and reports once when it has run out.</summary>
public sealed class Timer : Component
{
    /// <summary>A minute of the level timer lasts 59 seconds; the levels' time limits are set with that in mind.</summary>
    private const float SecondsPerMinute = 59f;

    public float seconds;
    public float minutes;
    [RuntimeState] public bool timeOver;

    /// <summary>Whether the end is still to be reported.</summary>
    [RuntimeState] public bool Once = true;

    private Label? _counterText;
    private (int Minutes, int Seconds) _shown = (-1, -1);

    public void Set(TimeLimit limit) => (minutes, seconds) = (limit.Minutes, limit.Seconds);

    protected override void OnStart() => _counterText = Entity.Get<Label>();

    protected override void OnFrame()
    {
        if (!timeOver)
            CountDown();

        ShowTime();
        if (timeOver && Once)
        {
            Once = false;
            GameManagerScript.Instance.IfSet()?.TimerCompleteFunc();
        }
    }

    private static int Rounded(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    private void CountDown()
    {
        seconds -= Clock.Delta;
        if (seconds <= 0f)
            (minutes, seconds) = (minutes - 1f, SecondsPerMinute);
        if (minutes < 0f)
            (minutes, seconds, timeOver) = (0f, 0f, true);
    }

    private void ShowTime()
    {
        (int Minutes, int Seconds) time = (Rounded(minutes), Rounded(seconds));
        if (time == _shown)
            return;

        _shown = time;
        _counterText?.Text = string.Create(CultureInfo.InvariantCulture, $"{time.Minutes:00}:{time.Seconds:00}");
    }
}
