namespace Wildmark.Dormant.Safari;

/// <summary>Switches the ambient animals off when asked to.</summary>
public sealed class RandomAnimalManager : Component
{
    public List<Entity> animalsStuff = [];
    public bool deActivate;

    protected override void OnFrame()
    {
        if (!deActivate)
            return;

        deActivate = false;
        foreach (Entity animal in animalsStuff)
            animal.Active = false;
    }
}
