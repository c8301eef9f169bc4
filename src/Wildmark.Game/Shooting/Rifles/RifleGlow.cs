/*
 * Prepare finds a visual under the rifle that uses the source material, gives it its own copy and
 * wraps that copy, or logs a warning and returns null. The constructor records the copy's starting
 * values, which Apply and RestoreBaseline then work from.
 */
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Shooting.Rifles;

/// <summary>A rifle's private copy of its glowing material, driven by its intensity or, when it has none, by its colour.</summary>
internal sealed class RifleGlow(Material material, float restIntensity)
{
    private const float FaintestRest = 0.0001f;

    /// <summary>
    /// Decided once; a material with both properties is driven by its intensity alone.
    /// </summary>
    private readonly bool _hasIntensity = material.Has(MaterialProperty.EmissionIntensity);
    private readonly float _baseIntensity = material.EmissionIntensity;
    private readonly Color _baseColor = material.Emission;

    public static RifleGlow? Prepare(Entity rifle, Material source, float restIntensity)
    {
        if (rifle.GetAllInChildren<Visual>(includeInactive: true).Find(visual => visual.Material == source) is not { } glowing)
        {
            Log.Warning($"Gun1 on '{rifle.Name}': emissionPulseSource is assigned but no renderer under the rifle uses that material. "
                + "Assign the material used on the rifle's mesh.");
            return null;
        }

        Material copy = glowing.OwnMaterial();
        if (copy.Has(MaterialProperty.EmissionIntensity) || copy.Has(MaterialProperty.EmissionColor))
            return new RifleGlow(copy, restIntensity);

        Log.Warning($"Gun1 on '{rifle.Name}': material '{copy.Name}' has no '{MaterialProperty.EmissionIntensity}' float or "
            + $"'{MaterialProperty.EmissionColor}' property; fire emission pulse disabled.");
        return null;
    }

    public void Apply(float intensity)
    {
        // Without an intensity the recorded colour is scaled relative to rest: at a restIntensity
        // of 2, an intensity of 6 shades it by 3. The floor avoids a division by zero.
        if (_hasIntensity)
            material.EmissionIntensity = intensity;
        else
            material.Emission = _baseColor.Shaded(intensity / MathF.Max(FaintestRest, restIntensity));
    }

    /// <summary>
    /// For a colour, passing restIntensity gives a factor of 1, provided it is at least
    /// FaintestRest.
    /// </summary>
    public void RestoreBaseline() => Apply(_hasIntensity ? _baseIntensity : restIntensity);
}
