namespace Wildmark.Platform.Services;

/// <summary>The device's preference store, in which versions before the save file kept their values.</summary>
public interface IOlderPreferences
{
    bool Holds(string key);

    int ReadInt(string key, int fallback);

    float ReadFloat(string key, float fallback);

    string ReadText(string key, string fallback);
}
