namespace Wildmark.Dormant.Safari;

/// <summary>Marks a level that has no ambient animals.</summary>
public sealed class NoRandAnimals : Component
{
    public RandomAnimalManager randAnimalsRef = null!;

    protected override void OnStart() => randAnimalsRef.deActivate = true;
}
