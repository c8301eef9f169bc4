/*
 * Keeps a running score and the longest scoring distance, and draws both. AddScore works out the
 * award and leaves a text with an end time; OnLabels shows that text in the middle of the view
 * until the time has passed.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Scoring;

/// <summary>The older score read-out, which pays more the longer the shot.</summary>
public sealed class ScoreManager : ImmediateLabels
{
    private const float AwardSeconds = 3f;

    private static readonly string[] HitTypes = ["Body shot", "Head shot", "Arm shot", "Leg shot", "Ass shot"];

    /// <summary>The typeface; the size and colour are the read-out's own.</summary>
    public TextStyle? skin;

    private string _hitType = "";
    private string _award = "";
    private float _awardEnds;

    public int Score { get; private set; }
    public float BestDistance { get; private set; }

    public void AddScore(int score, float distance, int suffix)
    {
        int multiplier = distance switch { > 1500f => 10, > 1000f => 5, > 500f => 2, _ => 1 };
        // The distance counts twice, by bracket and by each full ten metres. A score of 10 at 625
        // m gives 10 * 2 * (62 + 1) = 1260. The brackets are exclusive, so exactly 500 m still has
        // a multiplier of 1.
        int award = score * multiplier * ((int)(distance * 0.1f) + 1);
        Score += award;
        BestDistance = MathF.Max(BestDistance, distance);
        // A code outside the table keeps the previous hit's wording, which is empty before the
        // first known hit.
        _hitType = HitTypes.ElementAtOrDefault(suffix) ?? _hitType;
        (_award, _awardEnds) = ($"{_hitType} {(int)distance} M.\n+{award}", Clock.Time + AwardSeconds);
    }

    protected override void OnLabels()
    {
        TextStyle large = (skin ?? new TextStyle(0f)) with { Size = 35f, Color = Color.Black };
        var line = new Vector2(300f, 40f);
        var box = new Vector2(300f, 100f);
        Show($"SCORE {Score}", new Vector2(20f, 20f), line, large, TextAlign.Left);
        Show($"BEST {(int)BestDistance} M.", new Vector2(20f, 60f), line, large with { Size = 20f }, TextAlign.Left);
        // Half of the space left over on each axis centres the box: a view 1920 wide puts its left
        // edge at 810.
        if (Clock.Time < _awardEnds)
            Show(_award, (Display.ViewSize - box) * 0.5f, box, large, TextAlign.Centre);
    }
}
