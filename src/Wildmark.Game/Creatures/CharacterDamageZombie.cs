namespace Wildmark.Game.Creatures;

/// <summary>The health of a zombie, which takes no notice of wounds.</summary>
public sealed class CharacterDamageZombie : CreatureHealth
{
    private protected override float FullHealth => 200f;
}
