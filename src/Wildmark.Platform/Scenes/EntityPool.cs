namespace Wildmark.Platform.Scenes;

/// <summary>Reuses copies of one template. They are handed out inactive, to be placed and then activated.</summary>
/// <param name="shelf">The parent of the copies that are not in use.</param>
/// <param name="capacity">The most unused copies to keep; further ones are destroyed on their return.</param>
public sealed class EntityPool(Entity template, Entity shelf, int capacity = int.MaxValue)
{
    private readonly Stack<Entity> _spare = new();

    public Entity Take()
    {
        while (_spare.TryPop(out Entity? spare))
        {
            if (spare.IsSet())
                return spare;
        }

        Entity copy = EntityCopier.Copy(template);
        copy.Active = false;
        copy.SetParent(shelf);
        return copy;
    }

    public void Return(Entity copy)
    {
        if (!copy.IsSet() || _spare.Contains(copy))
            return;

        copy.Active = false;
        if (_spare.Count >= capacity || !shelf.IsSet())
        {
            copy.Destroy();
            return;
        }

        copy.SetParent(shelf);
        _spare.Push(copy);
    }
}
