using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Shooting.Rifles;

public abstract partial class RifleController
{
    /// <summary>A field of view at or below this counts as not given.</summary>
    protected const float NarrowestFov = 0.01f;

    private const float RingTravelDegrees = 180f;

    public string zoomButtonName = ControlNames.Zoom;
    public float normalFov = 60f;
    public float scopedMinFov = 10f;

    /// <summary>The scope overlay. The second child of its first child is the ring that turns with the zoom.</summary>
    [MayBeUnset]
    public Entity? crossHairZoom;

    [MayBeUnset]
    public Entity? crossHair;

    /// <summary>Its high end is no zoom and its low end the strongest.</summary>
    [MayBeUnset]
    public Slider? mainSlider;

    /// <summary>The camera that draws the rifle, which the scope puts out of sight.</summary>
    [MayBeUnset]
    public Camera? gunCamera;

    /// <summary>The scope is open.</summary>
    [RuntimeState]
    public bool zoom;

    private Entity? _ring;
    private bool _hasLookedForRing;

    /// <summary>What the warning about a missing ring calls its turning.</summary>
    protected abstract string RingEffectName { get; }

    protected Entity? Ring
    {
        get
        {
            if (!_hasLookedForRing && crossHairZoom is not null)
                (_ring, _hasLookedForRing) = (FindRing(crossHairZoom), true);
            return _ring;
        }
    }

    /// <summary>Toggles the scope of a rifle that has one.</summary>
    public void OnZoomButtonPressed()
    {
        if (SupportsZoomButton)
            ActivateZoom(!zoom);
    }

    /// <summary>Hands the zoom over to another slider.</summary>
    public void SetZoomSlider(Slider? slider)
    {
        mainSlider?.Changed -= OnSliderMoved;
        mainSlider = slider;
        if (IsRunning)
            mainSlider?.Changed += OnSliderMoved;
    }

    /// <summary>Opens or closes the scope. Either way the view starts out unzoomed; the slider narrows it.</summary>
    public virtual void ActivateZoom(bool open)
    {
        zoom = open;
        crossHairZoom?.Active = open;
        crossHair?.Active = !open;
        gunCamera?.Enabled = !open;
        _weaponSwitching?.topBar.IfSet()?.Active = !open;
        mainSlider?.Fraction = 1f;
        fpsCam.FieldOfView = normalFov;
        SetRingRoll(open ? RingTravelDegrees : 0f);
    }

    /// <summary>Applies the zoom slider to the camera and the ring.</summary>
    public virtual void ValueChangeCheck()
    {
        if (mainSlider?.Fraction is not { } widening)
            return;

        fpsCam.FieldOfView = zoom ? float.Lerp(scopedMinFov, normalFov, widening) : normalFov;
        if (zoom)
            SetRingRoll(widening * RingTravelDegrees);
    }

    private void OnSliderMoved(float value) => ValueChangeCheck();

    private void SetRingRoll(float degrees) => Ring?.LocalAngles = Ring.LocalAngles with { Z = degrees };

    private Entity? FindRing(Entity overlay)
    {
        if (overlay.Children is [{ Children: [_, var ring, ..] }, ..])
            return ring;

        Log.Warning($"{GetType().Name}: crossHairZoom child 0 -> child 1 not found. {RingEffectName} rotate FX skipped.");
        return null;
    }
}
