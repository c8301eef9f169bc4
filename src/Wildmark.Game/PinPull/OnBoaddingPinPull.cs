using Wildmark.Platform.UI;

namespace Wildmark.Game.PinPull;

/// <summary>The tutorial of an early puzzle. The canvas on its entity shows until enough taps are made, except behind a panel.</summary>
public sealed class OnBoaddingPinPull : Component
{
    /// <summary>The taps that finish the tutorial.</summary>
    public int NumberOfObjects;

    public int CurrentClick;

    public static OnBoaddingPinPull? Instance { get => field.IfSet(); private set; }

    public void ClickOnBtn()
    {
        if (++CurrentClick >= NumberOfObjects)
            Show(false);
    }

    public void CheckOnPause() => Show(false);

    public void CheckOnFailed() => Show(false);

    public void CheckOnCom() => Show(false);

    public void CheckOnResume() => Show(CurrentClick < NumberOfObjects);

    protected override void OnCreate() => Instance ??= this;

    private void Show(bool shown) => Entity.Require<UiCanvas>().Enabled = shown;
}
