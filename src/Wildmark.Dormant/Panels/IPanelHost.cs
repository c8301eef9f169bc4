namespace Wildmark.Dormant.Panels;

/// <summary>What a shell and its buttons can ask of whoever showed them.</summary>
public interface IPanelHost
{
    void RequestClose();

    void PlayUiClickSfx();
}
