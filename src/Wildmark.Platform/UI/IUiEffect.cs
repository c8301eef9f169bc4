namespace Wildmark.Platform.UI;

/// <summary>A component that changes how its entity looks without touching its pose or colours, so that effects never fight.</summary>
public interface IUiEffect
{
    void Apply(ref UiLook look);
}
