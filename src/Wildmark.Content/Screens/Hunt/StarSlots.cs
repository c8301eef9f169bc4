using Wildmark.Content.Theme;
using Wildmark.Game.Flow;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Hunt;

/// <summary>Three hidden gold stars that pop in, each over its place in a row of empty ones.</summary>
public static class StarSlots
{
    /// <returns>The stars' parent.</returns>
    public static Entity Build(Entity parent, float size)
    {
        Entity slots = parent.Box("Earned Stars");
        for (int i = 0; i < StarProgressionService.MostStars; i++)
        {
            Entity star = slots.Box($"Star {i + 1}", Place.Centre((i - 1) * size * 1.1f, 0f, size, size)).Hidden().Popping();
            star.Picture(Emblems.Glow, Place.Sized(size * 2f, size * 2f), Palette.Gold.WithAlpha(0.45f));
            star.Picture(Emblems.Star, Place.Fill());
        }

        return slots;
    }
}
