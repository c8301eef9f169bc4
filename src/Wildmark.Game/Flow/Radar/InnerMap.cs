using Wildmark.Platform.UI;

namespace Wildmark.Game.Flow.Radar;

/// <summary>The round area of the radar that icons stay within.</summary>
public sealed class InnerMap : Component
{
    public UiRect InnerMapRect => field ??= Entity.Require<UiRect>();

    public float getMapRadius() => MathF.Min(InnerMapRect.Size.X, InnerMapRect.Size.Y) / 2f;
}
