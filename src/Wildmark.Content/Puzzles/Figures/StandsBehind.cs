namespace Wildmark.Content.Puzzles.Figures;

/// <summary>Puts the guide's companion at her back and deeper in the chamber, whichever way she faces.</summary>
internal sealed class StandsBehind : Component
{
    protected override void OnCreate()
    {
        float facing = Entity.Forward.X;
        Entity.Position += new Vector3(-0.85f * facing, 0f, 0.2f);
        Entity.Angles = Vector3.Up * 150f * facing;
    }
}
