/*
 * Brightens a pin's brass from emission 1 to 4 in 0.15 seconds, and dims it again, while the
 * pointer is over that pin and no UI element. Pins.Add gives each pin its own copy of the
 * material, so its neighbours stay dull.
 */
using Wildmark.Game.PinPull;
using Wildmark.Platform.Input;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Puzzles.Props;

/// <summary>Lights a pin up under the pointer.</summary>
internal sealed class PinGleam : Component
{
    private const float Brightest = 4f;
    private const float ChangePerSecond = 20f;

    public MeshVisual Visual { get; set; } = null!;

    protected override void OnFrame()
    {
        bool hovered = UiSystem.TargetAt(RawInput.PointerPosition) is null && PinPointer.Hovered() == Entity;
        Material brass = Visual.Material;
        brass.EmissionIntensity = Scalar.MoveTowards(brass.EmissionIntensity, hovered ? Brightest : 1f, ChangePerSecond * Clock.RealDelta);
    }
}
