namespace Wildmark.Game.Menu;

/// <summary>A component that wants to hear where the prize wheel has stopped.</summary>
public interface ISpinListener
{
    void Results(string segmentName);
}
