using Wildmark.Game.Environments;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Services;

/// <summary>What a host tells the game about drawing.</summary>
public static class GraphicsServices
{
    /// <param name="tier">When given, the device reports the memory and shader level of a typical one of that tier.</param>
    public static void Provide(HostContext host, DeviceInfo device, DeviceTier? tier)
    {
        RenderQuality.Active = new RenderQuality();
        host.Provide(tier switch
        {
            DeviceTier.Low => device with { MemoryMegabytes = 4096, ShaderLevel = 30 },
            DeviceTier.Mid => device with { MemoryMegabytes = 6144, ShaderLevel = 45 },
            DeviceTier.High => device with { MemoryMegabytes = 16384, ShaderLevel = 60 },
            _ => device,
        });
    }
}
