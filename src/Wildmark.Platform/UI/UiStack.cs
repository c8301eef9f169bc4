namespace Wildmark.Platform.UI;

/// <summary>Lines up the active children, each at the size of its own place, in a row, a column or a grid.</summary>
public sealed class UiStack : Component, IMeasured
{
    private readonly List<Area> _slots = [];

    public bool IsColumn { get; set; }
    public float Spacing { get; set; }

    /// <summary>Room left free at the sides and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children go when there is room to spare: 0 is left or top, 1 is right or bottom.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Above 0, makes a grid of children of one size by starting a new line after so many.</summary>
    public int PerLine { get; set; }

    Vector2 IMeasured.Measure(Vector2 known) => LineUp(known - 2f * Padding) + 2f * Padding;

    internal Area Slot(int index) => _slots[index];

    internal void Arrange(Vector2 size)
    {
        Vector2 room = size - 2f * Padding;
        Vector2 used = LineUp(room);
        int across = IsColumn ? 0 : 1;
        for (int i = 0; i < _slots.Count; i++)
        {
            Vector2 spare = room - used;
            if (PerLine == 0)
                spare[across] = room[across] - _slots[i].Size[across];
            _slots[i] = _slots[i].Moved(Padding + spare * Align);
        }
    }

    private Vector2 LineUp(Vector2 room)
    {
        (int along, int across) = IsColumn ? (1, 0) : (0, 1);
        room = Vector2.MaxNumber(room, Vector2.Zero);
        (Vector2 next, Vector2 used) = (Vector2.Zero, Vector2.Zero);
        _slots.Clear();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (!Entity.Children[i].Active || Entity.Children[i].Get<UiRect>() is not { Floats: false } rect)
                continue;

            if (PerLine > 0 && _slots.Count > 0 && _slots.Count % PerLine == 0)
                (next[along], next[across]) = (0f, used[across] + Spacing);

            Area slot = Area.At(next, rect.SizeIn(room));
            _slots.Add(slot);
            used = Vector2.Max(used, slot.Max);
            next[along] = slot.Max[along] + Spacing;
        }

        return used;
    }
}
