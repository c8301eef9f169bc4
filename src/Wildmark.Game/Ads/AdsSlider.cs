/*
 * Swaps two slides through a chain of delayed calls: Show puts one up, hides the other and books
 * the opposite public method for three seconds later, which calls Show again.
 */
using Wildmark.Game.State;

namespace Wildmark.Game.Ads;

/// <summary>Alternates two slides that promote the publisher's other games.</summary>
public sealed class AdsSlider : Component
{
    private const float SlideSeconds = 3f;

    public Entity firstPromoSlide = null!;
    public Entity secondPromoSlide = null!;
    public StorePages storePages = new();

    public void ShowFirstPromoSlide() => Show(first: true, next: ShowSecondPromoSlide);

    public void ShowSecondPromoSlide() => Show(first: false, next: ShowFirstPromoSlide);

    public void CrossPromoLink4() => StorePages.Open(storePages.CrossPromo4);

    public void CrossPromoLink5() => StorePages.Open(storePages.CrossPromo5);

    /// <summary>
    /// Enabling the slider sets time running at normal speed, whatever scale the previous screen
    /// left.
    /// </summary>
    protected override void OnEnable() => Clock.Scale = 1f;

    protected override void OnStart() => ShowFirstPromoSlide();

    private void Show(bool first, Action next)
    {
        (firstPromoSlide.Active, secondPromoSlide.Active) = (first, !first);
        // Cancelling first keeps a single chain alive. If a slide were called up by hand after 2
        // seconds, the older booking would otherwise replace it 1 second later.
        CancelDelayedCalls();
        CallAfter(SlideSeconds, next);
    }
}
