namespace Wildmark.Content.Rifles.Workshop;

/// <summary>What a piece of a rifle is made of; each has a material of its own.</summary>
public enum Stuff
{
    /// <summary>The stock and whatever matches it. It takes the rifle's finish, or a rewarded one.</summary>
    Furniture,
    Metal,
    Rubber,
    Glass,
    Glow,
}
