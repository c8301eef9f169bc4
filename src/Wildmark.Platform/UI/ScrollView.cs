namespace Wildmark.Platform.UI;

/// <summary>A clipped window on a larger child that is placed at its top left. It follows drags, flings and the wheel.</summary>
public sealed class ScrollView : PointerTarget, IUiEffect
{
    public const float UnitsPerNotch = 150f;

    private const float Friction = 8f;
    private const float RevealMargin = 16f;

    private bool _isDragged;
    private Vector2 _draggedThisFrame;

    public UiRect Content { get; set; } = null!;
    public bool ScrollsAcross { get; set; }
    public bool ScrollsDown { get; set; } = true;

    /// <summary>Spans the part of its own parent that matches the part of the content in view.</summary>
    [MayBeUnset]
    public UiRect? Thumb { get; set; }

    /// <summary>How far the content has been scrolled, in canvas units.</summary>
    [RuntimeState]
    public Vector2 Offset
    {
        get => -Content.Entity.LocalPosition.AsVector2();
        set => Content.Entity.LocalPosition = new Vector3(-value, 0f);
    }

    [RuntimeState]
    public Vector2 Velocity { get; set; }

    protected internal override bool TakesDrags => true;

    private UiRect View => Entity.Require<UiRect>();
    private Vector2 Axes => new(ScrollsAcross ? 1f : 0f, ScrollsDown ? 1f : 0f);
    private Vector2 Reach => Vector2.Max(Content.Size - View.Size, Vector2.Zero) * Axes;

    public void Apply(ref UiLook look) => look.Clips = true;

    /// <summary>
    /// Only over the span of its items: the margin that a page leaves round a list, for its shadows and its lifted cards, is
    /// not the list's, and a click there reaches what is drawn beside it.
    /// </summary>
    protected internal override bool Reaches(Vector2 windowPoint)
    {
        var span = new Area(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        IReadOnlyList<Entity> items = Content.Entity.Children;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Active && items[i].Get<UiRect>() is { } item)
                span = new Area(Vector2.Min(span.Min, item.Bounds.Min), Vector2.Max(span.Max, item.Bounds.Max));
        }

        return span.Contains(windowPoint);
    }

    /// <summary>Jumps by the least that brings a part of the content wholly into view, or so that it is in the middle.</summary>
    public void Reveal(UiRect item, bool centred = false)
    {
        UiSystem.LayOut();
        Area wanted = new Area(Content.ToLocal(item.Bounds.Min), Content.ToLocal(item.Bounds.Max)).Grown(RevealMargin);
        Velocity = Vector2.Zero;
        ScrollTo(centred ? wanted.Centre - View.Size * 0.5f : Vector2.Min(Vector2.Max(Offset, wanted.Max - View.Size), wanted.Min));
    }

    /// <summary>Glides on by a part of the whole way from the start to the end; back when it is negative.</summary>
    public void ScrollBy(float part) => Velocity += Reach * part * Friction;

    protected internal override void OnDragBegin(PointerEvent pointer) => (_isDragged, Velocity) = (true, Vector2.Zero);

    protected internal override void OnDragMove(PointerEvent pointer)
    {
        _draggedThisFrame -= pointer.Motion;
        ScrollTo(Offset - pointer.Motion);
    }

    protected internal override void OnDragEnd(PointerEvent pointer) => _isDragged = false;

    // A fling comes to rest after its speed divided by the friction.
    protected internal override void OnWheel(PointerEvent pointer) => Velocity -= Axes * (pointer.Motion.Y * UnitsPerNotch * Friction);

    protected internal override void OnLateFrame()
    {
        if (_isDragged && Clock.RealDelta > 0f)
            Velocity = Vector2.Lerp(Velocity, _draggedThisFrame / Clock.RealDelta, 0.5f);
        else if (Velocity != Vector2.Zero)
            Glide();

        _draggedThisFrame = Vector2.Zero;
        MoveThumb();
    }

    protected override void OnDisable() => (_isDragged, Velocity) = (false, Vector2.Zero);

    private void Glide()
    {
        float kept = MathF.Exp(-Friction * Clock.RealDelta);
        ScrollTo(Offset + Velocity * (1f - kept) / Friction);
        Velocity = Velocity.Length() > Friction ? Velocity * kept : Vector2.Zero;
    }

    private void ScrollTo(Vector2 offset) => Offset = Vector2.Clamp(offset, Vector2.Zero, Reach);

    private void MoveThumb()
    {
        Vector2 whole = Vector2.Max(Vector2.Max(Content.Size, View.Size), Vector2.One);
        Thumb?.Place = Thumb.Place with { From = Offset / whole, To = Vector2.Min((Offset + View.Size) / whole, Vector2.One) };
    }
}
