using Wildmark.Platform.Rendering;

namespace Wildmark.Game.PinPull;

/// <summary>Gives the mesh on its entity one of several colours, by chance.</summary>
public sealed class BackgroundColor : Component
{
    public List<Color> BackgoundColors = [Color.White];

    protected override void OnCreate() => Entity.Require<MeshVisual>().OwnMaterial().Tint = Rng.Shared.Pick(BackgoundColors);
}
