namespace Wildmark.Game;

/// <summary>The layers that cameras and physics queries select by.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);
    public static readonly Layer Ground = new(1);
    public static readonly Layer Water = new(2);
    public static readonly Layer Creature = new(3);
    public static readonly Layer Player = new(4);

    /// <summary>Invisible walls and trigger volumes.</summary>
    public static readonly Layer Bounds = new(5);

    /// <summary>The rifle and hands, drawn by their own camera.</summary>
    public static readonly Layer Rifle = new(6);

    /// <summary>One small hull inside each creature, by which the others find it without wading through its hit zones.</summary>
    public static readonly Layer Herd = new(7);

    /// <summary>What the figures of a pin puzzle can see, and what blocks their view.</summary>
    public static readonly Layer PuzzleSight = new(9);

    /// <summary>What stops a shot or a line of sight.</summary>
    public static readonly LayerMask Solid = LayerMask.AllBut(Player, Bounds, Rifle, Herd);

    /// <summary>The land and what stands on it.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Default, Ground, Water);
}
