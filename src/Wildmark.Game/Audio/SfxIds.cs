namespace Wildmark.Game.Audio;

/// <summary>The ids of the effects in the audio manager's library.</summary>
public static class SfxIds
{
    public const string Click = "Apply_Button";
    public const string ProHunt = "Pro_Hunt";
    public const string TimeHunt = "Time_Clock";
    public const string LowCoins = "Low_Coins";
    public const string GroundStep = "Ground_Walk";
    public const string WaterStep = "Water_Walk";
}
