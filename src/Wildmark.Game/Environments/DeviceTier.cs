namespace Wildmark.Game.Environments;

/// <summary>How much drawing a device can take.</summary>
public enum DeviceTier
{
    Low,
    Mid,
    High,
}
