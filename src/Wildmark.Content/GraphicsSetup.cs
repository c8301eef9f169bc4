using Wildmark.Game;
using Wildmark.Game.Environments;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content;

/// <summary>Fits the renderer to the device, once, for all scenes.</summary>
public static class GraphicsSetup
{
    public static void Install()
    {
        RenderFeatures.Shared.All.Add(new RenderFeature("HiddenDinos", Layers.Creature, Color.Hex(0xFF8A2B)));

        // The tier comes first: the scale that it sets is the ceiling of the adaptive scale.
        Entity graphics = Stage.Survivors.Add("Graphics");
        graphics.Add<DeviceGraphicsSettings>();
        graphics.Add<AdaptiveRenderScaleController>();
    }
}
