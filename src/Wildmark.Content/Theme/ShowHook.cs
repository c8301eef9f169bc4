namespace Wildmark.Content.Theme;

/// <summary>Lets a screen bring its decoration up to date each time it comes on show or leaves it.</summary>
public sealed class ShowHook : Component
{
    public Action? Shown { get; set; }
    public Action? Hidden { get; set; }

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();
}
