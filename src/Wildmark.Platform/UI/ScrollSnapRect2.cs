/*
 * Adds paging on top of the ScrollView of the same entity, which itself follows the drag. OnStart
 * sizes the content's children as pages, which sets the stride that offsets are measured in, and
 * hooks up the buttons. A page turn only sets CurrentPage and _isSnapping; OnFrame then pulls the
 * view's offset there over the next frames. A drag stops that pull, and its end picks the page to
 * settle on.
 */
namespace Wildmark.Platform.UI;

/// <summary>Makes the scroll view on its entity come to rest on whole pages, and takes a fast swipe as a turn of the page.</summary>
public sealed class ScrollSnapRect2 : PointerTarget
{
    /// <summary>
    /// Half a canvas unit, squared. Nearer than that, the view is set exactly on the page, which a
    /// Lerp by itself would only approach.
    /// </summary>
    private const float ArrivalDistanceSquared = 0.25f;

    public int startingPage;
    public float fastSwipeThresholdTime = 0.3f;
    /// <summary>
    /// In canvas units, as it is compared with the scrolled distance.
    /// </summary>
    public int fastSwipeThresholdDistance = 100;
    /// <summary>
    /// The share of the remaining way covered per unit of Clock.Delta: at 10, a delta of 0.02
    /// covers a fifth, and 0.1 or more arrives at once.
    /// </summary>
    public float decelerationRate = 10f;
    public Sprite? unselectedPage;
    public Sprite? selectedPage;

    [MayBeUnset]
    public Button? prevButton;

    [MayBeUnset]
    public Button? nextButton;

    /// <summary>The parent of one icon for each page.</summary>
    [MayBeUnset]
    public Entity? pageSelectionIcons;

    private ScrollView _view = null!;
    private UiImage?[] _icons = [];

    // From one page to the next.
    private Vector2 _stride;
    private bool _isSnapping;
    /// <summary>
    /// Null until the first move of a drag.
    /// </summary>
    private (float Time, Vector2 Offset)? _dragStart;

    /// <summary>
    /// The page aimed at, which during a drag or a glide can differ from the nearest one.
    /// </summary>
    public int CurrentPage { get; private set; }

    /// <summary>
    /// Stays at 0 without pages, so that the clamps keep a valid range.
    /// </summary>
    private int LastPage => Math.Max(_view.Content.Entity.Children.Count - 1, 0);

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    /// <summary>
    /// Jumps without a glide. The page is clamped here because the view's Offset setter does not
    /// limit what it is given.
    /// </summary>
    public void SetPage(int page)
    {
        CurrentPage = Math.Clamp(page, 0, LastPage);
        _view.Offset = _stride * CurrentPage;
    }

    public void LerpToPage(int page) => (CurrentPage, _isSnapping) = (Math.Clamp(page, 0, LastPage), true);

    /// <summary>
    /// Rounds to the nearest page with halves going down: 1.5 gives page 1, 1.6 gives page 2.
    /// </summary>
    public int GetNearestPage() => Math.Clamp((int)MathF.Ceiling(PagesIn(_view.Offset) - 0.5f), 0, LastPage);

    protected override void OnStart()
    {
        _view = Entity.Require<ScrollView>();
        if (_view.ScrollsAcross == _view.ScrollsDown)
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");

        // The stride must be known before SetPage multiplies by it, and the icons collected before
        // ShowNearestPage can mark one.
        LayOutPages(_view.ScrollsDown && !_view.ScrollsAcross ? Vector2.UnitY : Vector2.UnitX);
        SetPage(startingPage);
        CollectIcons();
        ShowNearestPage();
        nextButton?.Clicked += NextScreen;
        prevButton?.Clicked += PreviousScreen;
    }

    protected internal override void OnFrame()
    {
        if (!_isSnapping)
            return;

        Vector2 target = _stride * CurrentPage;
        Vector2 moved = Vector2.Lerp(_view.Offset, target, Scalar.Clamp01(decelerationRate * Clock.Delta));
        // Velocity is cleared along with each step, or the view's own glide would carry the offset
        // away from the page.
        _isSnapping = Vector2.DistanceSquared(moved, target) >= ArrivalDistanceSquared;
        (_view.Offset, _view.Velocity) = (_isSnapping ? moved : target, Vector2.Zero);
        ShowNearestPage();
    }

    /// <summary>
    /// Ends the snap, so that OnFrame does not pull against the drag.
    /// </summary>
    protected internal override void OnDragBegin(PointerEvent pointer) => (_isSnapping, _dragStart) = (false, null);

    protected internal override void OnDragMove(PointerEvent pointer)
    {
        _dragStart ??= (Clock.RealTime, _view.Offset);
        ShowNearestPage();
    }

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        (float time, Vector2 offset) = _dragStart ?? (Clock.RealTime, _view.Offset);
        float pages = PagesIn(_view.Offset - offset);
        // With a stride of 400, moving 120 units within the time limit is 0.3 pages and turns the
        // page, though the nearest is still the old one. A slow, short or longer-than-a-page drag
        // settles on the nearest page. A drag without moves counts as 0 pages.
        bool isSwipe = Clock.RealTime - time < fastSwipeThresholdTime
            && MathF.Abs(pages) < 1f
            && MathF.Abs(pages) * _stride.Length() > fastSwipeThresholdDistance;
        LerpToPage(isSwipe ? CurrentPage + MathF.Sign(pages) : GetNearestPage());
    }

    /// <summary>
    /// Projects the offset on the stride: 600 along a stride of 400 is 240000 / 160000 = 1.5 pages.
    /// The lower bound avoids dividing by zero when the rectangle has no size.
    /// </summary>
    private float PagesIn(Vector2 offset) => Vector2.Dot(offset, _stride) / MathF.Max(_stride.LengthSquared(), 1f);

    private void LayOutPages(Vector2 direction)
    {
        UiSystem.LayOut();
        Vector2 page = Vector2.Truncate(Entity.Require<UiRect>().Size);
        _stride = page * direction;
        // The stride is zero across the paging direction, so three pages of 400 by 300 side by
        // side need 1200 by 300.
        Vector2 whole = page + _stride * LastPage;
        _view.Content.Place = Place.TopLeft(0f, 0f, whole.X, whole.Y);
        foreach ((int index, Entity child) in _view.Content.Entity.Children.Index())
            child.Require<UiRect>().Place = Place.TopLeft(_stride.X * index, _stride.Y * index, page.X, page.Y);
    }

    private void CollectIcons()
    {
        // Leaves _icons empty, so ShowNearestPage does nothing and never meets a missing sprite at
        // the start.
        if (unselectedPage is null || selectedPage is null)
            return;

        // An unset icon parent gives null here, which also differs from the count and ends in the
        // warning.
        if (pageSelectionIcons?.Children.Count != _view.Content.Entity.Children.Count)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        // Icons without an image stay as nulls, so that an icon's index remains its page's index.
        _icons = [.. pageSelectionIcons.Children.Select(icon => icon.Get<UiImage>())];
        foreach ((int index, _) in _icons.Index().Where(icon => icon.Item is null))
            Log.Warning($"Page selection icon at position {index} is missing Image component");
    }

    private void ShowNearestPage()
    {
        for (int i = 0; i < _icons.Length; i++)
        {
            if (_icons[i] is not { } icon)
                continue;

            icon.Sprite = i == GetNearestPage() ? selectedPage! : unselectedPage!;
            UiRect rect = icon.Entity.Require<UiRect>();
            // Takes on the size of the sprite now shown, as the two sprites may differ in size.
            rect.Place = rect.Place with { Size = icon.Sprite.Size };
        }
    }
}
