namespace Wildmark.Game.PinPull;

/// <summary>Shows a hint shortly after a level starts, until a pin is tapped.</summary>
public sealed class onboarding1 : Component
{
    private const float DelaySeconds = 0.3f;

    public Entity canvas = null!;

    public void canvasStart() => canvas.Active = true;

    protected override void OnCreate() => CallAfter(DelaySeconds, canvasStart);

    protected override void OnFrame()
    {
        if (PinPointer.Tapped() is not null)
            canvas.Active = false;
    }
}
