/*
 * Reads the device's memory and shader level once on creation, turns them into a tier and writes
 * matching values into the active render quality. The tier is kept in a static field, which Apply
 * reads back, so detection has to come before it. Without an active quality the tier is still set
 * and only a warning is logged.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments;

/// <summary>Sorts the device into a tier by its memory and shader level, and sets the renderer's quality to match.</summary>
public sealed class DeviceGraphicsSettings : Component
{
    private const int LeastMidMemory = 4501;
    private const int LeastHighMemory = 6201;
    private const int BestLowShaderLevel = 30;
    private const int BestMidShaderLevel = 50;

    /// <summary>
    /// Reads as Low, the enum's first value, until OnCreate has run.
    /// </summary>
    public static DeviceTier deviceTier;

    public static DeviceGraphicsSettings? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        deviceTier = Detect(Engine.Host.Get<DeviceInfo>());
        Log.Info($"Detected Device Tier: {deviceTier}");
        if (RenderQuality.Active is { } quality)
            Apply(quality);
        else
            Log.Warning("DeviceGraphicsSettings: the pipeline settings were not found.");
    }

    private static DeviceTier Detect(DeviceInfo device)
    {
        Log.Info($"RAM: {device.MemoryMegabytes}");
        Log.Info($"GPU Memory: {device.GraphicsMemoryMegabytes}");
        Log.Info($"GPU: {device.GraphicsDevice}");
        Log.Info($"Shader Level: {device.ShaderLevel}");
        Log.Info($"CPU Cores: {device.Processors}");
        Log.Info($"Graphics API: {device.GraphicsApi}");
        // The arms run from weakest to strongest and one weak figure is enough to hold a device
        // down: 8000 MB with shader level 30 is Low, 6200 MB with level 60 is Mid, and High needs
        // at least 6201 MB and a level above 50.
        return device switch
        {
            { MemoryMegabytes: < LeastMidMemory } or { ShaderLevel: <= BestLowShaderLevel } => DeviceTier.Low,
            { MemoryMegabytes: < LeastHighMemory } or { ShaderLevel: <= BestMidShaderLevel } => DeviceTier.Mid,
            _ => DeviceTier.High,
        };
    }

    private static void Apply(RenderQuality quality)
    {
        (quality.Hdr, quality.Samples, quality.RenderScale) = deviceTier switch
        {
            DeviceTier.Low => (false, 2, 0.75f),
            DeviceTier.Mid => (false, 2, 1f),
            _ => (true, 4, 1.15f),
        };
        if (deviceTier == DeviceTier.Low)
            (quality.ShadowDistance, quality.SoftShadows, quality.ShadowCascades, quality.DetailBias) = (20f, false, 1, 0.6f);
    }
}
