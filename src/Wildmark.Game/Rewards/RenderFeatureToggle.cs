using Wildmark.Game.Ads;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Game.Rewards;

/// <summary>Shows creatures through cover for a minute of game time, in return for an ad.</summary>
public sealed class RenderFeatureToggle : RewardedOffer
{
    public RenderFeatures? rendererData;
    public string featureName = "HiddenDinos";
    public float autoDisableDelaySeconds = 60f;
    public Button dinoTriggerButton = null!;

    private Routine? _switchOff;

    public void ShowRewardToGetThermal() =>
        RequestAd(AdsManager.RewardType.EnableHiddenDinosReward, "AdsManager instance is missing, cannot show rewarded ad.");

    public void ShowRewardAdToGetThermal() => ShowRewardToGetThermal();

    /// <summary>False when the view is on already, which does not prolong it, or cannot be switched on.</summary>
    public bool EnableHiddenDinos()
    {
        if (_switchOff is not null || !TrySetNamedFeatureActive(true))
            return false;

        dinoTriggerButton.IfSet()?.Entity.Active = false;
        _switchOff = CallAfter(autoDisableDelaySeconds, DisableHiddenDinos);
        return true;
    }

    public void DisableHiddenDinos()
    {
        _switchOff?.Stop();
        _switchOff = null;
        TrySetNamedFeatureActive(false);
        dinoTriggerButton.IfSet()?.Entity.Active = true;
    }

    protected override void OnStart()
    {
        DisableHiddenDinos();
        RegisterButton(dinoTriggerButton);
    }

    // The feature outlasts the scene, and would otherwise light up the creature behind the menu.
    protected override void OnDisable()
    {
        if (_switchOff is not null)
            DisableHiddenDinos();
    }

    private bool TrySetNamedFeatureActive(bool active)
    {
        if (rendererData?.Find(featureName) is { } feature)
        {
            feature.IsOn = active;
            return true;
        }

        if (rendererData is null)
            Warn("rendererData is not assigned.");
        else
            Log.Warning($"RenderFeatureToggle: no renderer feature named \"{featureName}\" on {rendererData.Name}.");
        return false;
    }
}
