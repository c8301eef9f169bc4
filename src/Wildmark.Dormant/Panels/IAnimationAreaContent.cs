namespace Wildmark.Dormant.Panels;

/// <summary>What plays in a shell's animation area.</summary>
public interface IAnimationAreaContent
{
    void Bind(IPanelCloseSignaler closeSignaler);

    void Play();
}
