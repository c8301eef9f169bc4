namespace Wildmark.Game.Dormant.Panels;

/// <summary>The visible side of a panel.</summary>
public interface IPanelShell
{
    void Show(PanelShowRequest request, IPanelHost host);

    void Hide();
}

/// <summary>What a shell and its buttons can ask of whoever showed them.</summary>
public interface IPanelHost
{
    void RequestClose();

    void PlayUiClickSfx();
}

/// <summary>Lets a panel's animated content close the panel.</summary>
public interface IPanelCloseSignaler
{
    void RequestPanelClose();
}

/// <summary>What plays in a shell's animation area.</summary>
public interface IAnimationAreaContent
{
    void Bind(IPanelCloseSignaler closeSignaler);

    void Play();
}

/// <summary>Makes the click sound for a panel's buttons.</summary>
public interface IPanelUiSfxPlayer
{
    void PlayUiClickSfx();
}
