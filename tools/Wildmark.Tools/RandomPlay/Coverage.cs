using Wildmark.Content;
using Wildmark.Platform.UI;

namespace Wildmark.Tools.RandomPlay;

/// <summary>The scenes and panels that have been on show. A panel is a child of a canvas that holds a control.</summary>
public sealed class Coverage
{
    private readonly SortedSet<string> _known = [.. WildmarkGame.Definition.Scenes.Select(scene => scene.Name)];

    public SortedSet<string> Reached { get; } = [];

    /// <summary>The panels of a scene are known only once it has been loaded.</summary>
    public IEnumerable<string> Missed => _known.Except(Reached);

    public void Note()
    {
        Reached.UnionWith(Stage.Scenes.Select(scene => scene.Name));
        foreach (UiCanvas canvas in Stage.FindAll<UiCanvas>(includeInactive: true))
        {
            foreach (Entity panel in canvas.Entity.Children.Where(child => child.GetInChildren<Control>(includeInactive: true) is not null))
            {
                string name = $"{canvas.Entity.Name}/{panel.Name}";
                (canvas.IsRunning && panel.Active ? Reached : _known).Add(name);
            }
        }
    }
}
