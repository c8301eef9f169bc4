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
    private Label _damage = null!, _copy = null!, _state = null!;
    private bool _toldOfDamage, _failing;
    private float _damageLeft, _stateLeft;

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
        _damage = _pill.Paragraph(DamagedText, TextStyles.Body with { Size = 17f }, Place.TopBand(0f, 44f));
        _copy = _pill.Paragraph("", TextStyles.Body with { Size = 14f, Color = Palette.Muted }, Place.TopBand(0f, 36f));
        _state = _pill.Paragraph("", TextStyles.Body with { Size = 17f }, Place.TopBand(0f, 44f));
        Show(0f, 0f);
    }

    protected override void OnFrame()
    {
        // Both can come at once, when what was read of a damaged file cannot be written back: then both are told.
        if (!_toldOfDamage && PersistentPrefs.DamagedFileCopy is { } copy)
        {
            (_toldOfDamage, _copy.Text) = (true, ShownText.Cut(copy, LongestPath));
            Show(DamagedSeconds, _stateLeft);
        }

        if (PersistentPrefs.IsFailingToSave != _failing)
        {
            _failing = PersistentPrefs.IsFailingToSave;
            _state.Text = _failing ? FailingText : RecoveredText;
            Show(_damageLeft, _failing ? float.PositiveInfinity : RecoveredSeconds);
        }

        if (_pill.Active)
            Show(_damageLeft - Clock.RealDelta, _stateLeft - Clock.RealDelta);
    }

    private void Show(float damageLeft, float stateLeft)
    {
        (_damageLeft, _stateLeft) = (damageLeft, stateLeft);
        _damage.Entity.Active = _copy.Entity.Active = damageLeft > 0f;
        _state.Entity.Active = stateLeft > 0f;
        _pill.Active = damageLeft > 0f || stateLeft > 0f;
    }
}
