using Wildmark.Content.Theme;
using Wildmark.Game.State;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens;

/// <summary>
/// Tells the player, over every scene, what the console alone would otherwise know: that the save could not be read whole, and
/// for as long as it lasts, that progress is not reaching the disk.
/// </summary>
public sealed class SaveNotices : Component
{
    public const string DamagedText = "Your progress could not be read whole. What could be read is kept; the old file is at";
    public const string FailingText = "Progress is not being saved: the disk refuses it. Free some space; the game keeps trying.";
    public const string RecoveredText = "Progress is being saved again.";

    private const float DamagedSeconds = 12f;
    private const float RecoveredSeconds = 4f;

    private const float Width = 420f;

    /// <summary>Room for a long folder on two lines of the pill.</summary>
    private const int LongestPath = 110;

    private Entity _pill = null!;
    private Label _line = null!, _detail = null!;
    private bool _toldOfDamage, _failing;
    private float _left;

    /// <summary>Start-up hook.</summary>
    public static void Install()
    {
        Entity canvas = Widgets.Canvas("Save Notices", CanvasOrder.Toast);
        canvas.Add<SaveNotices>();
        canvas.SurviveSceneLoads();
    }

    protected override void OnCreate()
    {
        // In the corner above the ammunition: headers, scores, banners and toasts are at the top, dialogs in the middle, and
        // the puzzles' upright frame leaves the corner to the backdrop. Nothing here takes a click.
        _pill = Entity.Column("Save Notice", Place.BottomRight(16f, 84f, Width, Place.Auto), 4f, padding: 14f);
        _pill.Surface(Palette.Night.WithAlpha(0.95f), 16f, Palette.Danger.WithAlpha(0.8f), shadow: 16f);
        _line = _pill.Paragraph("", TextStyles.Body with { Size = 17f }, Place.TopBand(0f, 44f));
        _detail = _pill.Paragraph("", TextStyles.Body with { Size = 14f, Color = Palette.Muted }, Place.TopBand(0f, 36f));
        _pill.Active = false;
    }

    protected override void OnFrame()
    {
        if (!_toldOfDamage && PersistentPrefs.DamagedFileCopy is { } copy)
        {
            _toldOfDamage = true;
            Show(DamagedText, ShownText.Cut(copy, LongestPath), DamagedSeconds);
        }

        if (PersistentPrefs.IsFailingToSave != _failing)
        {
            _failing = PersistentPrefs.IsFailingToSave;
            Show(_failing ? FailingText : RecoveredText, "", _failing ? float.PositiveInfinity : RecoveredSeconds);
        }

        if (_pill.Active && (_left -= Clock.RealDelta) <= 0f)
            _pill.Active = false;
    }

    private void Show(string line, string detail, float seconds)
    {
        (_line.Text, _detail.Text, _detail.Entity.Active, _left) = (line, detail, detail.Length > 0, seconds);
        _pill.Active = true;
    }
}
