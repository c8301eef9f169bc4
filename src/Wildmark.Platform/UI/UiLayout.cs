/*
 * Turns the enabled canvases and their active children into a flat list of nodes, each with its
 * size, its transform to window pixels, its clip and its look. Refresh rebuilds the list: it sorts
 * the canvases, makes a root node for each, and Visit goes down the tree, placing children through
 * Placed. A parent comes before its children, so list order is paint order, and hit tests read it
 * backwards.
 */
using System.Runtime.InteropServices;

namespace Wildmark.Platform.UI;

/// <summary>Walks the running canvases into one list of placed entities, back to front.</summary>
internal sealed class UiLayout
{
    private readonly List<UiCanvas> _canvases = [];
    private readonly List<UiNode> _nodes = [];

    /// <summary>
    /// A view straight onto the list's storage, not to be kept across a Refresh.
    /// </summary>
    public ReadOnlySpan<UiNode> Nodes => CollectionsMarshal.AsSpan(_nodes);

    public void Add(UiCanvas canvas) => _canvases.Add(canvas);

    public void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    public void Refresh()
    {
        _nodes.Clear();
        SortCanvases();
        float density = UiCanvas.Density;
        foreach (UiCanvas canvas in _canvases)
        {
            Area view = canvas.View;
            Matrix3x2 toWindow = Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(view.Min);
            // The root is measured in canvas units: a view of 1920 by 1080 pixels at density 1.5
            // gives 1280 by 720.
            var root = new UiNode(canvas.Entity, view.Size / density, toWindow, view, LookOf(canvas.Entity, new UiLook()));
            Visit(root, canvas.Entity.Get<UiRect>());
        }
    }

    private static UiLook LookOf(Entity entity, UiLook look)
    {
        for (int i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is IUiEffect effect and Component { IsRunning: true })
                effect.Apply(ref look);
        }

        return look;
    }

    private static UiNode Placed(Entity entity, Area area, Vector2 pivot, in UiNode parent)
    {
        UiLook look = LookOf(entity, parent.Look.Inherited);
        Vector2 centre = area.Size * pivot;
        Matrix3x2 local = Matrix3x2.CreateScale(entity.LocalScale.AsVector2() * look.Scale, centre);
        // The sign is turned because y points down here. Scale and rotation come before the shift
        // below, which therefore stays in the parent's units.
        if (!entity.LocalRotation.IsIdentity)
            local *= Matrix3x2.CreateRotation(-2f * MathF.Atan2(entity.LocalRotation.Z, entity.LocalRotation.W), centre);

        local.Translation += area.Min + entity.LocalPosition.AsVector2() + look.Shift;
        var node = new UiNode(entity, area.Size, local * parent.ToWindow, parent.Clip, look);
        // The clip is the upright box round the entity, even when it is turned, and children
        // inherit it through their parent's node.
        return look.Clips ? node with { Clip = node.Bounds.Within(parent.Clip) } : node;
    }

    private void Visit(in UiNode node, UiRect? ownRect)
    {
        ownRect?.Node = node;
        _nodes.Add(node);
        UiStack? stack = node.Entity.Get<UiStack>();
        // Must come before the loop, which reads the slots.
        stack?.Arrange(node.Size);
        int slot = 0;
        for (int i = 0; i < node.Entity.Children.Count; i++)
        {
            Entity child = node.Entity.Children[i];
            if (!child.Active)
                continue;

            UiRect? rect = child.Get<UiRect>();
            Area area = stack is not null && rect is { Floats: false }
                ? stack.Slot(slot++)
                : rect?.Place.In(node.Size, rect.SizeIn(node.Size)) ?? new Area(Vector2.Zero, node.Size);
            // A nested canvas is skipped because it has its own root in the list of canvases,
            // though in a stack it still uses up a slot.
            if (child.Get<UiCanvas>() is null)
                Visit(Placed(child, area, rect?.Pivot ?? new Vector2(0.5f), node), rect);
        }
    }

    /// <summary>An insertion sort: of two canvases of one order, the one enabled later stays on top.</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            // The strict comparison leaves equal orders in place: 0, 1, 0 becomes 0, 0, 1 with the
            // later 0 second.
            for (int j = i; j > 0 && _canvases[j - 1].Order > _canvases[j].Order; j--)
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
        }
    }
}
