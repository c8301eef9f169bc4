namespace Wildmark.Dormant.Panels;

/// <summary>Lets a panel's animated content close the panel.</summary>
public interface IPanelCloseSignaler
{
    void RequestPanelClose();
}
