namespace Wildmark.Content.Rifles.Workshop;

/// <summary>How the next round gets into the chamber, which decides what the hands do after a shot.</summary>
public enum Mechanism
{
    SelfLoading,
    Bolt,
    Lever,
    Pump,
}
