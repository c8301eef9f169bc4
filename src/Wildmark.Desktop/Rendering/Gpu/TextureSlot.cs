namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>The texture units. A sampler whose name is one of these in camelCase reads from that unit.</summary>
internal enum TextureSlot
{
    MainTexture,
    DetailTexture,
    ReliefTexture,
    Noise,
    CloseMap,
    MovingMap,
    StaticMap,
    ShoreMap,

    /// <summary>Where textures are bound to be filled, so that none in use is displaced.</summary>
    Workbench,
}
