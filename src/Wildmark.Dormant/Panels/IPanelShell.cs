namespace Wildmark.Dormant.Panels;

/// <summary>The visible side of a panel.</summary>
public interface IPanelShell
{
    void Show(PanelShowRequest request, IPanelHost host);

    void Hide();
}
