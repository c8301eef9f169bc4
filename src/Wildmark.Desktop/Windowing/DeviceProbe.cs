/*
 * Builds the device description from the current OpenGL context, system memory and processor
 * count. The renderer's name decides first whether drawing is done in software; only otherwise do
 * version and extensions set the shader level.
 */
using SDL;
using Silk.NET.OpenGL;
using Wildmark.Platform.Rendering;

namespace Wildmark.Desktop.Windowing;

/// <summary>Asks the machine what it can do.</summary>
public static class DeviceProbe
{
    private const int SoftwareShaderLevel = 30;
    private const GetPName VideoMemoryKilobytes = (GetPName)0x9047;

    /// <summary>
    /// Parts of renderer names, matched anywhere and in any case.
    /// </summary>
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static bool IsSoftware(DeviceInfo device) => IsSoftware(device.GraphicsDevice);

    public static DeviceInfo Describe(GL gl)
    {
        string name = gl.GetStringS(StringName.Renderer);
        // Puts both parts in one comparable number: 4.6 becomes 46, and 3.3 becomes 33, which
        // gives level 40 unless the extension raises it to 60.
        int version = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion);
        // Graphics memory stays 0 when the extension that reports it is absent.
        return new DeviceInfo(SDL3.SDL_GetSystemRAM(), IsSoftware(name) ? SoftwareShaderLevel : ShaderLevelOf(version, gl))
        {
            GraphicsDevice = name,
            GraphicsApi = $"OpenGL {gl.GetStringS(StringName.Version)}",
            GraphicsMemoryMegabytes = gl.IsExtensionPresent("NVX_gpu_memory_info") ? gl.GetInteger(VideoMemoryKilobytes) / 1024 : 0,
            Processors = Environment.ProcessorCount,
        };
    }

    private static bool IsSoftware(string name) => SoftwareRasterisers.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>Some drivers report just the version that was asked for; an extension of 4.6 gives them away.</summary>
    private static int ShaderLevelOf(int version, GL gl) => version switch
    {
        _ when version >= 46 || gl.IsExtensionPresent("ARB_gl_spirv") => 60,
        >= 40 => 50,
        _ => 40,
    };
}
