/*
 * Builds the trophy room as a set of walls, each with two shelves of five places. Build splits the
 * levels into walls, AddWall makes the shelves and captions, and Mount puts one level's place on
 * the right shelf. The menu handler receives the walls in trophyGroups and the trophies in
 * trophyRoomItems, and its CycleTrophyGroup answers the button for the next wall. The background
 * is a wooden wall computed pixel by pixel in WallColor.
 */
using Wildmark.Content.Levels;
using Wildmark.Content.Theme;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Content.Screens.Menu;

/// <summary>The lodge's walls, with a place on a shelf for each level's Pro Hunt.</summary>
internal static class TrophyPage
{
    private const int PerShelf = 5;
    private const int PerWall = 2 * PerShelf;
    private const float Planks = 14f;

    private const float GlowSize = 320f;

    private static readonly Place GlowPlace =
        new(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(GlowSize, -10f));

    private static readonly Sprite Wall = Texture.Shade(1024, 576, WallColor);

    public static void Build(MenuKit kit)
    {
        MenuPage page = kit.Page("Trophy Room", "Trophy room", back: null, Wall);
        // No target menu is given to the page, so the back button gets its action here and leaves
        // through the menu handler.
        page.Back.Clicked = kit.Menu.CloseTrophyRoomPanelButton;
        // Levels count from 1, and the last wall takes what is left: 23 levels would give walls of
        // 10, 10 and 3.
        int[][] walls = [.. Enumerable.Range(1, LevelTrack.All.Count).Chunk(PerWall)];
        kit.Menu.trophyRoomPanel = page.Root;
        // The walls must be stored before the next statement, because Mount is given its wall out
        // of trophyGroups.
        kit.Menu.trophyGroups = [.. walls.Select((levels, index) => AddWall(page.Content, levels, index + 1, walls.Length))];
        // The nested walls are flattened in level order, so the trophy of a level is at index
        // level - 1.
        kit.Menu.trophyRoomItems =
            [.. walls.SelectMany((levels, index) => levels.Select(level => Mount(kit, kit.Menu.trophyGroups[index], level)))];
        page.Content.PrimaryButton("Next wall", Place.BottomRight(0f, 0f, 248f, 56f), kit.Menu.CycleTrophyGroup).OnEnter();
    }

    private static Entity AddWall(Entity content, int[] levels, int number, int walls)
    {
        Entity wall = content.Box($"Wall {number}").Eased(40f);

        // Each shelf takes half the height above the caption, so that a short window gives up the room above the trophies.
        Entity shelves = wall.Box("Shelves", Place.Fill(0f, 0f, 0f, 64f));
        shelves.Row("Shelf 1", new Place(Vector2.Zero, new Vector2(1f, 0.5f), Vector2.Zero, Vector2.Zero, Vector2.Zero), 0f);
        shelves.Row("Shelf 2", new Place(new Vector2(0f, 0.5f), Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero), 0f);
        wall.Text($"Wall {number} of {walls} · Levels {levels[0]} to {levels[^1]}", TextStyles.Heading,
            Place.BottomLeft(8f, 28f, 700f, 28f), TextAlign.Left);
        wall.Text("Win a level's Pro Hunt to earn its trophy.", TextStyles.Body, Place.BottomLeft(8f, 0f, 700f, 26f), TextAlign.Left);
        return wall;
    }

    /// <summary>Adds an empty place on a shelf and returns the trophy that fills it once it is won.</summary>
    private static Entity Mount(MenuKit kit, Entity wall, int level)
    {
        // Level 7 gives 6 % 10 / 5 = 1, the second shelf; level 13 gives 2 / 5 = 0, the first
        // shelf of its wall. The shelves must therefore stay the first two children.
        Entity shelf = wall.Find("Shelves")!.Children[(level - 1) % PerWall / PerShelf];
        Entity mount = shelf.Box($"Mount {level}", Place.LeftBand(0f, MenuKit.PageSize.X / PerShelf));
        mount.Shape(Place.BottomBand(0f, 36f), Color.Black.WithAlpha(0.6f), end: Color.Clear);
        mount.Shape(Place.BottomBand(36f, 34f), Color.Hex(0x6B4224), end: Color.Hex(0x432713));
        mount.Shape(Place.BottomBand(70f, 14f), Color.Hex(0x5A381E), end: Color.Hex(0xA9713F));
        Place plate = Place.Bottom(0f, 40f, 190f, 26f);
        Entity empty = mount.Box("Empty");
        empty.Chip("Empty Plate", plate, 4f).Text($"Level {level}", TextStyles.Tag);
        empty.Picture(Emblems.Trophy, Place.Bottom(0f, 70f, 120f, 120f), Color.Black.WithAlpha(0.35f));

        Entity trophy = mount.Box($"Trophy {level}");
        // The empty place watches the trophy, so switching the trophy alone swaps the two.
        empty.Add(new VisibleWhile { Condition = () => !trophy.Active });

        // The glow keeps to its shelf, so that on a low window it does not wash over the shelf above or the page's title.
        UiImage glow = trophy.Picture(Emblems.Glow, GlowPlace, Palette.Gold.WithAlpha(0.4f));
        // The glow stretches with the height of its mount, and this keeps it from growing beyond
        // 320 on a tall window.
        glow.Entity.Require<UiRect>().Largest = new Vector2(GlowSize);
        trophy.Picture(Trophies.Picture(level), Place.Fill(0f, 24f, 0f, 66f));
        trophy.Box("Plate", plate).Surface(Color.Hex(0xD9AA4E), 4f, Palette.Gold, 4f)
            .Text(kit.CreatureName(level), TextStyles.Tag with { Color = Palette.Ink, Spacing = 0.03f }, Place.Fill(4f));
        return trophy;
    }

    private static Color WallColor(Vector2 uv)
    {
        // The whole part is the plank's number and the rest is the position across it: 0.25 * 14 =
        // 3.5 is the middle of plank 3.
        float plank = MathF.Floor(uv.X * Planks);
        float across = uv.X * Planks - plank;
        float wave = MathF.Sin(uv.Y * 5f + plank * 2.3f) + 0.4f * MathF.Sin(uv.Y * 17f + plank);
        float grain = 0.05f * MathF.Sin(across * 46f + wave * 2.4f) + 0.04f * MathF.Sin(across * 19f - wave * 3f + plank);
        // Brightness is full over most of a plank and drops to 0.45 at its edges, which draws the
        // dark joints.
        float seam = 0.45f + 0.55f * Scalar.Smooth(0.5f, 0.47f, MathF.Abs(across - 0.5f));
        // The light is 1.15 at its centre and about 0.25 in the farthest corner, so the factor
        // stays positive.
        float lamplight = 1.15f - 1.05f * Vector2.Distance(uv, new Vector2(0.5f, 0.3f));
        return Color.Hex(0x43301F).Shaded((1f + grain + 0.1f * MathF.Sin(plank * 12.9f)) * seam * lamplight);
    }
}
