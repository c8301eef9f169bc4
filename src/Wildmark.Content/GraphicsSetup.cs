using Wildmark.Game;
using Wildmark.Game.Environments;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content;

/// <summary>Fits the renderer to the device, once, for all scenes.</summary>
public static class GraphicsSetup
{
    /// <summary>
    /// The low tier already starts below the usual floor, which would leave it a single step. There the world costs most per
    /// pixel, so it may go down to a quarter of the window's pixels before the interface, drawn at full size, is all that is sharp.
    /// </summary>
    private const float LowTierFloor = 0.5f;

    /// <summary>
    /// The usual window. On a larger one the pixels drawn at the window's own size take much of a frame, so the low tier's world
    /// may go below its floor until it has no more pixels than at the floor in this one.
    /// </summary>
    private const float LowTierLargeWindowPixels = 1280f * 720f;

    public static void Install()
    {
        RenderFeatures.Shared.All.Add(new RenderFeature("HiddenDinos", Layers.Creature, Color.Hex(0xFF8A2B)));

        // The tier comes first: the scale that it sets is the ceiling of the adaptive scale.
        Entity graphics = Stage.Survivors.Add("Graphics");
        graphics.Add<DeviceGraphicsSettings>();
        AdaptiveRenderScaleController adaptive = graphics.Add<AdaptiveRenderScaleController>();
        if (DeviceGraphicsSettings.deviceTier == DeviceTier.Low)
            (adaptive.minimumRenderScale, adaptive.largeWindowPixels) = (LowTierFloor, LowTierLargeWindowPixels);
        adaptive.logScaleChanges = true;
    }
}
