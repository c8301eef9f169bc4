using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting.Effects;

/// <summary>Scales an effect so that it covers the same part of the screen whatever its distance and the scope's zoom.</summary>
public sealed class HeadshotVfxScreenSize : Component
{
    private const float NearestDistance = 0.1f;

    public float referenceDistance = 30f;
    public float referenceFov = 60f;
    public float baseScale = 1f;

    public void ApplyScreenSize()
    {
        float scale = baseScale;
        if ((Camera.Main ?? Stage.Find<RifleController>()?.fpsCam ?? Stage.Find<Camera>()) is { } camera)
        {
            float distance = MathF.Max(NearestDistance, Vector3.Distance(camera.Entity.Position, Entity.Position));
            scale *= camera.FieldOfView / referenceFov * distance / referenceDistance;
        }

        Entity.LocalScale = new Vector3(scale);
    }

    protected override void OnEnable() => ApplyScreenSize();

    protected override void OnDisable() => Entity.LocalScale = Vector3.One;
}
