namespace Wildmark.Platform.Rendering;

/// <summary>What the machine says of itself; a service of the host.</summary>
public sealed record DeviceInfo(int MemoryMegabytes, int ShaderLevel)
{
    /// <summary>0 where the driver does not tell.</summary>
    public int GraphicsMemoryMegabytes { get; init; }

    public string GraphicsDevice { get; init; } = "None";
    public string GraphicsApi { get; init; } = "None";
    public int Processors { get; init; } = 1;
}
