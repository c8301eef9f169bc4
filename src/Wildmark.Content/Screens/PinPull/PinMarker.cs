/*
 * Tells pulled pins by comparing each ring with the position noted at creation, so Rings must be
 * set before the component is added. Apply moves the marker, while OnFrame does the reporting.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.PinPull;

/// <summary>Keeps its entity over the ring of the next pin to pull, and reports each of them that is pulled.</summary>
internal sealed class PinMarker : Component, IUiEffect
{
    private Vector3[] _homes = [];
    private int _reported;

    public Entity[] Rings { get; set; } = [];

    public Action? Pulled { get; set; }

    public void Apply(ref UiLook look)
    {
        int next = 0;
        // Pins pulled out of turn are passed over: with 0 and 2 gone, the marker stays on 1.
        while (next < Rings.Length && IsPulled(next))
            next++;

        if (next < Rings.Length && Camera.Main is { } camera)
            look.Shift += camera.Project(_homes[next]).AsVector2() * Display.ViewSize / UiCanvas.Density;
        else
            look.Alpha = 0f;
    }

    protected override void OnCreate() => _homes = [.. Rings.Select(ring => ring.Position)];

    protected override void OnFrame()
    {
        int pulled = 0;
        for (int i = 0; i < Rings.Length; i++)
            pulled += IsPulled(i) ? 1 : 0;

        // Two pins pulled within one frame still give two calls.
        for (; _reported < pulled; _reported++)
            Pulled?.Invoke();
    }

    private bool IsPulled(int index) => !Rings[index].IsSet() || Rings[index].Position != _homes[index];
}
