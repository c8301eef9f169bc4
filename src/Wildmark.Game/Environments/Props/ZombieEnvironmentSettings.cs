/*
 * Dresses the scene once, on creation, from the entry in Environment_Data that belongs to the
 * stored level number. The entry's type picks which root to activate and which texture the shared
 * ground gets, and its other values set the sky and the ambient light of the atmosphere.
 */
using Wildmark.Game.State;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments.Props;

/// <summary>Picks the surroundings, sky and ambient light for a level of the retired zombie mode.</summary>
public sealed class ZombieEnvironmentSettings : Component
{
    public List<EnvironmentData> Environment_Data = [];
    public Atmosphere atmosphere = null!;
    public Entity ForestEnv = null!;
    public Entity DesertEnv = null!;
    public Entity CityEnv = null!;
    public Entity SnowEnv = null!;
    public Sky LightSkyBox = Sky.Day;
    public Sky MediumSkyBox = Sky.Day;
    public Sky DarkSkyBox = Sky.Day;

    /// <summary>The ground that desert and snow share.</summary>
    public Material DesertMatZombie = new();

    public Texture? DesertTextureZombie;
    public Texture? SnowTextureZombie;

    [RuntimeState] public int LevelNumber;

    public enum EnvironmentType
    {
        Forest,
        Desert,
        Snow,
        City,
    }

    public enum SkyType
    {
        Light,
        Medium,
        Dark,
    }

    protected override void OnCreate()
    {
        // Stored levels count from 1 and the list from 0, so level 3 reads entry 2. A stored 0
        // gives -1, which finds no entry and ends in the warning below, with the scene left as it
        // was.
        LevelNumber = PersistentPrefs.GetInt(PrefKeys.LevelZombie) - 1;
        if (Environment_Data.ElementAtOrDefault(LevelNumber) is not { } level)
        {
            Log.Warning($"ZombieEnvironmentSettings: there is no environment for level {LevelNumber + 1}.");
            return;
        }

        ShowSurroundings(level.Environment_Type);
        atmosphere.Sky = level.Sky_Type switch { SkyType.Light => LightSkyBox, SkyType.Medium => MediumSkyBox, _ => DarkSkyBox };
        atmosphere.Lighting = atmosphere.Lighting with { SkyLight = level.SkyColor };
    }

    /// <summary>
    /// Forest and city assign the ground texture back to itself, since the tuple needs a value for
    /// it in each arm. The chosen root is only switched on; the other three are not hidden here.
    /// </summary>
    private void ShowSurroundings(EnvironmentType type)
    {
        (Entity root, DesertMatZombie.Texture) = type switch
        {
            EnvironmentType.Desert => (DesertEnv, DesertTextureZombie),
            EnvironmentType.Snow => (SnowEnv, SnowTextureZombie),
            EnvironmentType.City => (CityEnv, DesertMatZombie.Texture),
            _ => (ForestEnv, DesertMatZombie.Texture),
        };
        root.Active = true;
    }

    /// <summary>The setting of one level.</summary>
    public sealed record EnvironmentData(EnvironmentType Environment_Type, SkyType Sky_Type, Color SkyColor);
}
