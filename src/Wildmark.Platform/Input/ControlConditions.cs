namespace Wildmark.Platform.Input;

/// <summary>The circumstances in which a control is switched off.</summary>
[Flags]
public enum ControlConditions
{
    None = 0,
    NotMobile = 1,
    TouchUnused = 2,
}
