namespace Wildmark.Dormant.Safari;

/// <summary>Points the jeep's rifle mount for the start of an escape, and turns it to face backwards when told to.</summary>
public sealed class JeepGunRotationSetting : Component
{
    private const float StartSeconds = 0.25f;
    private const float AlignedDot = 0.98f;
    private const float SettleSeconds = 2f;

    /// <summary>The starting orientation for each level.</summary>
    public List<Entity> rotatStart = [];

    public Entity backrotation = null!;
    public Entity playerWithGun = null!;
    public bool rotateBack;
    public float speed = 1f;

    private bool _justOnce;

    protected override void OnStart()
    {
        if (rotatStart.ElementAtOrDefault(SafariLevel.Index) is { } start)
            CallAfter(StartSeconds, () => playerWithGun.Rotation = start.Rotation);
    }

    protected override void OnFrame()
    {
        if (!rotateBack)
            return;

        playerWithGun.Rotation = Quaternion.Slerp(playerWithGun.Rotation, backrotation.Rotation, Scalar.Clamp01(speed * Clock.Delta));
        if (_justOnce || MathF.Abs(Quaternion.Dot(playerWithGun.Rotation, backrotation.Rotation)) <= AlignedDot)
            return;

        _justOnce = true;
        Log.Info("gameobjects are parallel");
        CallAfter(SettleSeconds, () => rotateBack = false);
    }
}
