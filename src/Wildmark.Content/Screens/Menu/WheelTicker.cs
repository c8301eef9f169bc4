using Wildmark.Content.Sounds;
using Wildmark.Game.Audio;

namespace Wildmark.Content.Screens.Menu;

/// <summary>Clicks each time a peg of the turning wheel passes the marker.</summary>
internal sealed class WheelTicker : Component
{
    private int? _peg;

    public float SegmentDegrees { get; set; }

    protected override void OnEnable() => _peg = null;

    protected override void OnLateFrame()
    {
        int peg = (int)(Entity.LocalAngles.Z / SegmentDegrees);
        if (peg != (_peg ?? peg))
            AudioManager.ResolveInstance()?.PlaySFX(SoundBank.WheelTick);
        _peg = peg;
    }
}
