namespace Wildmark.Content.Sounds;

/// <summary>The families of report that rifles have.</summary>
public enum ShotKind
{
    Bolt,
    Semi,
    Assault,
    Shotgun,
    Heavy,
    Plasma,
}
