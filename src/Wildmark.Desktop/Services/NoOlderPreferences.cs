using Wildmark.Platform.Services;

namespace Wildmark.Desktop.Services;

/// <summary>No desktop version ever kept values outside the save file.</summary>
public sealed class NoOlderPreferences : IOlderPreferences
{
    public bool Holds(string key) => false;

    public int ReadInt(string key, int fallback) => fallback;

    public float ReadFloat(string key, float fallback) => fallback;

    public string ReadText(string key, string fallback) => fallback;
}
