/*
 * A click and a direct assignment both go through IsOn, which calls Changed after the new value is
 * stored and skips it for an equal one.
 */
namespace Wildmark.Platform.UI;

/// <summary>A switch that each click turns over.</summary>
public class Toggle : Control
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public Action<bool>? Changed { get; set; }

    protected internal override void OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
