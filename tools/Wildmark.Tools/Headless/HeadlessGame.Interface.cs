using Wildmark.Platform.Input;
using Wildmark.Platform.UI;

namespace Wildmark.Tools.Headless;

public sealed partial class HeadlessGame
{
    private const float SettleSeconds = 1f;

    /// <summary>The texts of all labels on show.</summary>
    public IEnumerable<string> Texts => Shown<Label>().Select(label => label.Text);

    /// <summary>The controls that a click on their middle would reach.</summary>
    public static List<Control> ReachableControls()
    {
        UiSystem.LayOut();
        return PointerCapture.IsCaptured ? [] : [.. Shown<Control>().Where(IsOnTop)];
    }

    /// <summary>The first of the named controls that a click would reach and operate.</summary>
    public static Control? FindReachable(params string[] names)
    {
        List<Control> usable = ReachableControls().FindAll(control => control.IsUsable);
        return names.Select(name => usable.Find(control => control.Entity.Name == name)).FirstOrDefault(control => control is not null);
    }

    /// <summary>The control on show whose entity has the name or, failing that, whose caption is that text; the top-most first.</summary>
    public Control? FindControl(string name)
    {
        List<Control> shown = [.. Shown<Control>().OrderBy(control => control.Entity.GetInParents<UiCanvas>()!.Order)];
        List<Control> named = shown.FindAll(control => control.Entity.Name == name);
        if (named.Count == 0)
            named = shown.FindAll(control => control.Entity.GetAllInChildren<Label>().Exists(label => label.Text == name));

        UiSystem.LayOut();
        return named.FindLast(IsOnTop) ?? named.LastOrDefault();
    }

    public void Click(string name) => Click(FindControl(name) ?? throw new InvalidOperationException(
        $"No '{name}' is on show, only: {string.Join(", ", Shown<Control>().Select(control => control.Entity.Name).Distinct())}"));

    /// <summary>Clicks as a player would: scrolls to the control, waits for it to come to rest, and fails if it is out of reach.</summary>
    public void Click(Control control)
    {
        UiRect rect = control.Entity.Require<UiRect>();
        if (!Shown<Control>().Contains(control))
            throw new InvalidOperationException($"{control} is not on show.");
        if (PointerCapture.IsCaptured)
            throw new InvalidOperationException($"{control} cannot be clicked while the mouse is captured.");

        for (float waited = 0f; waited < SettleSeconds && !HoldsPointer(); waited += FrameSeconds)
            MovePointerTo(rect.Bounds.Centre);
        if (!HoldsPointer())
            throw new InvalidOperationException($"{control} is covered by '{UiSystem.TargetAt(rect.Bounds.Centre)}'.");

        Tap(Key.MouseLeft);

        bool HoldsPointer()
        {
            if (control.Entity.GetInParents<ScrollView>() is { } view)
                WheelTo(view, rect);

            UiSystem.LayOut();
            return IsOnTop(control) && Vector2.Distance(RawInput.PointerPosition, rect.Bounds.Centre) < 1f;
        }
    }

    private void WheelTo(ScrollView view, UiRect item)
    {
        UiSystem.LayOut();
        Area window = view.Entity.Require<UiRect>().Bounds;
        if (window.Contains(item.Bounds.Centre))
            return;

        Vector2 away = (item.Bounds.Centre - window.Centre) / UiCanvas.Density;
        MovePointerTo(window.Centre);
        Scroll(-(view.ScrollsDown ? away.Y : away.X) / ScrollView.UnitsPerNotch);
        RunUntil(() => view.Velocity == Vector2.Zero);
    }

    private static bool IsOnTop(Control control) => UiSystem.TargetAt(control.Entity.Require<UiRect>().Bounds.Centre) == control.Entity;

    /// <summary>The components of the kind on a running canvas.</summary>
    public static IEnumerable<T> Shown<T>()
        where T : Component =>
            Stage.FindAll<T>().Where(item => item.IsRunning && item.Entity.GetInParents<UiCanvas>() is { IsRunning: true });
}
