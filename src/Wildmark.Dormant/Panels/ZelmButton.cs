/*
 * Turns the base button's click event and input callbacks into overridable hooks that do nothing
 * by default.
 */
using Wildmark.Platform.UI;

namespace Wildmark.Dormant.Panels;

/// <summary>A button whose subclasses react by overriding hooks instead of adding listeners.</summary>
public class ZelmButton : Button
{
    protected virtual void OnZelmClick() { }

    protected virtual void OnZelmPointerDown(PointerEvent eventData) { }

    protected virtual void OnZelmPointerUp(PointerEvent eventData) { }

    protected virtual void OnZelmPointerExit(PointerEvent eventData) { }

    protected virtual void OnZelmCancel() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable; without that, each re-enable would add another
        // call per click.
        Clicked += OnZelmClick;
    }

    protected override void OnDisable()
    {
        Clicked -= OnZelmClick;
        base.OnDisable();
    }

    protected override void OnPressBegin(PointerEvent pointer)
    {
        base.OnPressBegin(pointer);
        OnZelmPointerDown(pointer);
    }

    protected override void OnPressEnd(PointerEvent pointer)
    {
        // On release and exit the hook runs before the base handling, whereas on press it runs
        // after it.
        OnZelmPointerUp(pointer);
        base.OnPressEnd(pointer);
    }

    protected override void OnHoverEnd(PointerEvent pointer)
    {
        OnZelmPointerExit(pointer);
        base.OnHoverEnd(pointer);
    }

    /// <summary>
    /// The base method is not called, so the hook replaces its back-key handling.
    /// </summary>
    protected override void OnBackKey() => OnZelmCancel();
}
