namespace Wildmark.Platform.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum Sweep
{
    Rightwards,
    Upwards,
}
