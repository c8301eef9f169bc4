using Wildmark.Game.Flow;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Hides its entity unless the level is played in one hunt mode.</summary>
public sealed class ShownInMode : Component
{
    public static HuntMode Current =>
        HuntSelection.IsProHuntSelected() ? HuntMode.Pro : HuntSelection.IsTimeHuntSelected() ? HuntMode.Time : HuntMode.Easy;

    public HuntMode Mode { get; set; }

    protected override void OnStart() => Entity.Active = Mode == Current;
}
