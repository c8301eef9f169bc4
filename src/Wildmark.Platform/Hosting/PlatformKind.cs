namespace Wildmark.Platform.Hosting;

/// <summary>What kind of machine the game runs on. A host that provides none is a desktop.</summary>
public sealed record PlatformKind(bool IsWebBuild = false, bool IsMobile = false, bool IsTouchInUse = false)
{
    private static readonly PlatformKind Desktop = new();

    public static PlatformKind Current => Engine.Host.Find<PlatformKind>() ?? Desktop;
}
