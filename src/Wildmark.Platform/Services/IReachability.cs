namespace Wildmark.Platform.Services;

/// <summary>Whether the device has a network. Cheap enough to read in every frame; no server is asked.</summary>
public interface IReachability
{
    bool IsOnline { get; }
}
