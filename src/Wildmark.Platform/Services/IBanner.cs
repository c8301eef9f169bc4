namespace Wildmark.Platform.Services;

/// <summary>A banner over the game. It starts hidden and stays across scene loads until it is disposed.</summary>
public interface IBanner : IDisposable
{
    bool Visible { get; set; }

    /// <summary>Answers with the reason for a failure, or with null once the banner can be shown.</summary>
    void Load(Action<string?> answer);
}
