namespace Wildmark.Dormant.Safari;

/// <summary>Passes the first wave's signal on to the rifle mount.</summary>
public sealed class playertoRotateAgain : Component
{
    public bool Now;
    public JeepGunRotationSetting gunRotationRef = null!;

    protected override void OnLateFrame()
    {
        if (Now)
            (Now, gunRotationRef.rotateBack) = (false, true);
    }
}
