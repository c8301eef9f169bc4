/*
 * Keeps one clamped value and turns pointer positions into it. A press or drag becomes a Fraction
 * of the rectangle, which sets Value, and Value tells Changed. The filling and knob are not moved
 * by the setter but are brought into line in OnLateFrame, so values set from code show as well.
 */
namespace Wildmark.Platform.UI;

/// <summary>Picks a value between two bounds along its rectangle: rightwards or, when upright, upwards.</summary>
public sealed class Slider : Control
{
    public Slider() => Give = 0f;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool IsUpright { get; set; }

    public float Value
    {
        get;
        set
        {
            // Clamped against the bounds as they are now, so set those first: 50 given while Max
            // is still 1 is kept as 1.
            value = MathF.Max(Min, MathF.Min(Max, value));
            if (field == value)
                return;

            // Stored before the call, so that a listener reading Value sees the new one.
            field = value;
            Changed?.Invoke(value);
        }
    }

    public Action<float>? Changed { get; set; }

    [MayBeUnset]
    public UiImage? Filling { get; set; }

    [MayBeUnset]
    public UiRect? Knob { get; set; }

    /// <summary>The value as a part of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    [RuntimeState]
    public float Fraction
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    protected internal override bool TakesDrags => true;

    /// <summary>Moves the slider without telling those who listen.</summary>
    public void SetQuietly(float value)
    {
        (Action<float>? listeners, Changed) = (Changed, null);
        // The setter finds no listeners during this assignment; they are put back right after.
        Value = value;
        Changed = listeners;
    }

    protected internal override void OnPressBegin(PointerEvent pointer)
    {
        base.OnPressBegin(pointer);
        // A press alone moves the value to the pointer, without waiting for a drag.
        OnDragMove(pointer);
    }

    protected internal override void OnDragMove(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        UiRect rect = Entity.Require<UiRect>();
        Vector2 part = rect.ToLocal(pointer.Position) / rect.Size;
        // Local y runs down, so an upright slider is flipped: 50 units down a height of 200 gives
        // 0.75. Points beyond the ends are held by Value's clamp.
        Fraction = IsUpright ? 1f - part.Y : part.X;
    }

    protected internal override void OnLateFrame()
    {
        Vector2 at = IsUpright ? new Vector2(0.5f, 1f - Fraction) : new Vector2(Fraction, 0.5f);
        Filling?.Amount = Fraction;
        // Equal From and To pin the knob to one point of its parent, while its grip, offset and
        // size stay as set.
        Knob?.Place = Knob.Place with { From = at, To = at };
    }
}
