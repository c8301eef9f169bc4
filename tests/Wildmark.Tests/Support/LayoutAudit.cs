using Wildmark.Game.Audio;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.UI;

namespace Wildmark.Tests.Support;

/// <summary>
/// What a player could not read or reach on the screen as it is laid out now: a control or a text that the window's edge
/// cuts off, or that something drawn over it hides (a control, an ad, a notice, a solid surface or a text), and a control
/// whose clicks another's hit area takes.
/// </summary>
public static class LayoutAudit
{
    /// <summary>Window pixels by which two things may touch, or a thing may pass the edge, before it counts.</summary>
    private const float Tolerance = 1f;

    /// <summary>Less opaque than this, a thing is fading and neither counts nor hides anything.</summary>
    private const float Faint = 0.05f;

    /// <summary>Points across and down a control at which a click is tried.</summary>
    private const int Samples = 3;

    /// <summary>A shape at least this opaque hides what lies under it; a veil that only dims it leaves it to be read.</summary>
    private const float Solid = 0.7f;

    public static List<string> Faults()
    {
        UiSystem.LayOut();
        UiRect[] drawn = [.. UiSystem.InDrawingOrder().Where(rect => rect.Opacity > Faint)];
        var window = new Area(Vector2.Zero, Display.WindowSize);

        // Under a screen that takes the pointer everywhere (a page, a dialog, a full-screen ad) nothing needs to be seen.
        int front = Math.Max(0, Array.FindLastIndex(drawn, rect => Blocks(rect) && rect.Bounds.Grown(Tolerance).Contains(window.Min)
            && rect.Bounds.Grown(Tolerance).Contains(window.Max)));
        List<string> faults = [];
        for (int i = front; i < drawn.Length; i++)
        {
            if (Subject(drawn[i]) is not { } area)
                continue;

            // In a list that scrolls, what has gone past the list's edge is meant to be out of sight.
            bool scrolls = drawn[i].Entity.Parent?.GetInParents<ScrollView>() is not null || InClip(drawn[i].Entity.Parent);
            Area seen = area.Within(drawn[i].Clip);
            if (seen.Size.X <= Tolerance || seen.Size.Y <= Tolerance)
                continue;

            if (!scrolls && !area.Grown(-Tolerance).Within(window).Equals(area.Grown(-Tolerance)))
                faults.Add($"{Describe(drawn[i])} at {Show(area)} runs off the window");

            if (drawn[i].Entity.Get<Control>() is { IsRunning: true } && Taker(drawn[i].Entity, seen) is { } taker)
                faults.Add($"{Describe(drawn[i])} at {Show(area)} has its clicks taken by {Describe(taker.Require<UiRect>())}");

            for (int j = i + 1; j < drawn.Length && drawn[i].Entity.Get<ScrollView>() is null; j++)
            {
                if (Cover(drawn[j]) is { } cover && !Related(drawn[i].Entity, drawn[j].Entity)
                    && Overlap(seen, cover.Within(drawn[j].Clip)))
                {
                    faults.Add($"{Describe(drawn[i])} at {Show(area)} is under {Describe(drawn[j])} at {Show(cover)}");
                    break;
                }
            }
        }

        return faults;
    }

    /// <summary>What is checked: a control, a text, and the window of a list, which is only to lie within the window.</summary>
    private static Area? Subject(UiRect rect)
    {
        Entity entity = rect.Entity;
        if (ShownText(entity) is { } label)
            return label.TextBounds;

        return entity.Get<Control>() is { IsRunning: true } || entity.Get<ScrollView>() is { IsRunning: true } ? rect.Bounds : null;
    }

    /// <summary>Whatever else a click on a grid of points over the control would reach, as a hit area laid over it does.</summary>
    private static Entity? Taker(Entity control, Area seen)
    {
        Area inside = seen.Grown(-Tolerance);
        for (int row = 0; row < Samples; row++)
        {
            for (int column = 0; column < Samples; column++)
            {
                Vector2 point = inside.Min + inside.Size * new Vector2(column, row) / (Samples - 1);
                if (UiSystem.TargetAt(point) is { } target && !target.IsWithin(control))
                    return target;
            }
        }

        return null;
    }

    /// <summary>What hides a thing drawn before it: a control, a text, or a solid shape or picture.</summary>
    private static Area? Cover(UiRect rect)
    {
        Entity entity = rect.Entity;
        if (entity.Get<Control>() is { IsRunning: true })
            return rect.Bounds;

        if (ShownText(entity) is { } label)
            return label.TextBounds;

        return entity.Get<UiImage>() is { IsRunning: true } image && IsSolid(image) ? rect.Bounds : null;
    }

    /// <summary>The label of the entity, where it has letters to show and shows them.</summary>
    private static Label? ShownText(Entity entity) =>
        entity.Get<Label>() is { IsRunning: true } label && label.Text.Trim().Length > 0 && label.Color.A > Faint ? label : null;

    private static bool Blocks(UiRect rect)
    {
        foreach (Component component in rect.Entity.Components)
        {
            if (component is PointerTarget { IsRunning: true } and not UiButtonClickSound)
                return true;
        }

        return false;
    }

    /// <summary>A plain shape or a picture that fills its rectangle, opaque enough to hide what it lies over.</summary>
    private static bool IsSolid(UiImage image) =>
        (image.Sprite is null || image.Fit == ImageFit.Cover) && image.Amount >= 1f
        && MathF.Min(image.Color.A, (image.EndColor ?? image.Color).A) >= Solid;

    private static bool InClip(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<UiClip>() is { IsRunning: true })
                return true;
        }

        return false;
    }

    /// <summary>A thing's own parts, and what it is part of, are not in its way.</summary>
    private static bool Related(Entity a, Entity b) => a.IsWithin(b) || b.IsWithin(a);

    private static bool Overlap(Area a, Area b)
    {
        Area both = a.Within(b);
        return both.Size.X > Tolerance && both.Size.Y > Tolerance;
    }

    private static string Describe(UiRect rect) => rect.Entity.Get<Label>() is { } label
        ? $"'{label.Text}'"
        : $"{rect.Entity.Name}{(rect.Entity.GetAllInChildren<Label>().FirstOrDefault() is { } caption ? $" ('{caption.Text}')" : "")}";

    private static string Show(Area area) => $"({area.Min.X:0},{area.Min.Y:0})-({area.Max.X:0},{area.Max.Y:0})";
}
