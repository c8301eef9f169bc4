namespace Wildmark.Dormant.Panels;

/// <summary>Makes the click sound for a panel's buttons.</summary>
public interface IPanelUiSfxPlayer
{
    void PlayUiClickSfx();
}
