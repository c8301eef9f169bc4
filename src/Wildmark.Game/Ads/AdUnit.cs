namespace Wildmark.Game.Ads;

/// <summary>One unit of the ad configuration.</summary>
public abstract class AdUnit
{
    public bool enabled;
    public string? id = "";
}
