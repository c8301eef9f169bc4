namespace Wildmark.Content.Puzzles;

/// <summary>What lies between two joints of a tower: stone or a pin. It runs from the left or from the top.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To, char Mark)
{
    public bool IsLevel => From.Y == To.Y;

    public bool IsPin => char.IsAsciiLetterOrDigit(Mark);

    public Vector2 Middle => (From + To) * 0.5f;

    /// <summary>The room that it takes up between its joints.</summary>
    public Vector2 Size => IsLevel
        ? new Vector2(TowerPlan.Bay - TowerPlan.Thickness, TowerPlan.Thickness)
        : new Vector2(TowerPlan.Thickness, TowerPlan.Storey - TowerPlan.Thickness);

    public bool Meets(Vector2 joint) => From == joint || To == joint;
}
