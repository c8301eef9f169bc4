/*
 * Lays out rendered pictures of each species on flat sheets: a model sheet from several sides, a
 * grid of poses, and one sheet of portraits. Sheet provides a canvas, and AddModelSheet or AddGrid
 * divides it into cells and asks for a picture of each cell's size. Picture sets the camera and
 * sky, and Posed builds the creature on its ground in the wanted state. WholeBody and Head give
 * the box to frame where the default framing will not do.
 */
using Wildmark.Content.Species;
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Gaits;
using Wildmark.Content.Theme;
using Wildmark.Game.Creatures;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using Wildmark.Platform.UI;

namespace Wildmark.Tools.Gallery.Views;

/// <summary>Model sheets and strips of poses for every species.</summary>
public sealed class SpeciesViews : IViewSet
{
    /// <summary>
    /// The sheet's size in layout units. AddGrid divides it, but the cells of AddModelSheet are
    /// written out to fill it and must be changed along with it.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly Sky Backdrop = new(Color.Hex(0x7FA3C8), Color.Hex(0xC4D2D4)) { CloudCover = 0f };

    /// <summary>
    /// The order here is the order on the sheet, row by row. Twelve poses in four columns make
    /// three rows.
    /// </summary>
    private static readonly (string State, float Phase)[] Poses =
    [
        (Repertoire.Walk, 0f), (Repertoire.Walk, 0.25f), (Repertoire.Run, 0.05f), (Repertoire.Run, 0.35f),
        (Repertoire.Run, 0.8f), (Repertoire.Eat, 0f), (Repertoire.Sleep, 0f), (Repertoire.Attack, 0.15f),
        (Repertoire.Die, 0.15f), (Repertoire.Die, 0.38f), (Repertoire.Die, 0.52f), (Repertoire.Die, 1f),
    ];

    public IEnumerable<GalleryView> Views =>
    [
        .. Bestiary.All.Select(species => Sheet($"species-{Slug(species)}", sheet => AddModelSheet(sheet, species))),
        .. Bestiary.All.Select(species => Sheet($"gait-{Slug(species)}", sheet => AddGrid(sheet, 4, Poses, (pose, size) =>
            Picture(size, species, pose.State, pose.Phase, yaw: 262f, fill: 0.95f, focus: WholeBody(species))))),
        Sheet("portraits", sheet => AddGrid(sheet, 5, Bestiary.All, (species, _) => SpeciesPortraits.Of(species.Kind))),
    ];

    /// <summary>
    /// Makes a name fit for a view: "Red Deer" would become "red-deer". Two species with the same
    /// card name would get the same view names.
    /// </summary>
    private static string Slug(SpeciesRecord species) => species.Card.Name.ToLowerInvariant().Replace(' ', '-');

    private static GalleryView Sheet(string name, Action<Entity> fill) => GalleryView.OfFixture(name, scene => fill(scene.Canvas("Sheet")));

    /// <summary>
    /// The cells tile the sheet without gaps: 820 + 460 across, 400 + 320 down the left and 360 +
    /// 360 down the right. The second walking picture uses the reversed detail levels.
    /// </summary>
    private static void AddModelSheet(Entity sheet, SpeciesRecord species)
    {
        Add(0, 0, 820, 400, size => Picture(size, species, Repertoire.Stand, 0f, yaw: 270f, fill: 0.96f));
        Add(0, 400, 460, 320, size => Picture(size, species, Repertoire.Walk, 0f, yaw: 220f, fill: 0.96f));
        Add(460, 400, 360, 320, size => Picture(size, species, Repertoire.Walk, 0f, yaw: 305f, fill: 0.96f, light: true));
        Add(820, 0, 460, 360, size => Picture(size, species, Repertoire.Stand, 0f, yaw: 265f, fill: 1.2f, focus: Head(species)));
        Add(820, 360, 460, 360, size => Picture(size, species, Repertoire.Idle, 0.45f, yaw: 215f, fill: 1.35f, focus: Head(species)));

        void Add(int x, int y, int width, int height, Func<Vector2, Texture> picture) =>
            sheet.Picture(picture(new Vector2(width, height)), Place.TopLeft(x, y, width, height));
    }

    private static void AddGrid<T>(Entity sheet, int columns, IReadOnlyList<T> items, Func<T, Vector2, Texture> picture)
    {
        // Twelve items in 4 columns give cells of 320 by 240. The cast to float lets a part-filled
        // last row count as a row. The width is a whole-number division, exact for the 4 and 5
        // columns in use; other counts may leave a strip at the right.
        var size = new Vector2(Width / columns, Height / MathF.Ceiling((float)items.Count / columns));
        foreach ((int i, T item) in items.Index())
            sheet.Picture(picture(item, size), Place.TopLeft(i % columns * size.X, i / columns * size.Y, size.X, size.Y));
    }

    /// <summary>
    /// Takes in the origin as well as the mesh, so that the ground point stays in the frame, then
    /// scales by the enlargement, which the mesh's own bounds do not include. One box for all poses
    /// keeps the creature at one scale across the strip.
    /// </summary>
    private static Func<Box> WholeBody(SpeciesRecord species) => () =>
        species.Body.Detailed.Mesh.Bounds.Including(Vector3.Zero).Transformed(
            Matrix4x4.CreateScale(species.Body.Skeleton.Anatomy.Enlargement));

    private static Func<Box> Head(SpeciesRecord species) => () =>
    {
        Skeleton skeleton = species.Body.Skeleton;
        // The centre lies 35% of the way from the head joint to the snout, raised by 0.12 of the
        // skull's length. With a reach of 0.7, a skull of length 1 gets a box 1.4 wide.
        // Enlargement is applied last, to both corners.
        Vector3 center =
            Vector3.Lerp(skeleton.Joints[Bone.Head].Center, skeleton.Snout, 0.35f) + Vector3.Up * skeleton.Anatomy.Skull.Length * 0.12f;
        var reach = new Vector3(skeleton.Anatomy.Skull.Length * 0.7f);
        return new Box((center - reach) * skeleton.Anatomy.Enlargement, (center + reach) * skeleton.Anatomy.Enlargement);
    };

    /// <summary>
    /// Renders at twice the cell's size, so a cell of 320 by 240 gives 640 by 480 pixels. Without a
    /// focus the framing is left to ModelPicture.
    /// </summary>
    private static ModelPicture Picture(
        Vector2 size, SpeciesRecord species, string state, float phase, float yaw, float fill,
        Func<Box>? focus = null, bool light = false) =>
        new((int)size.X * 2, (int)size.Y * 2, () => Posed(species, state, phase, light))
        {
            Subject = species.Card.Name,
            Sky = Backdrop,
            Yaw = yaw,
            Fill = fill,
            Focus = focus?.Invoke(),
        };

    private static Entity Posed(SpeciesRecord species, string state, float phase, bool light)
    {
        const int Calling = 2;
        var set = new Entity("Set");
        var ground = new MeshBuilder { Color = Color.Hex(0x8C9A78) };
        // Two units thick and centred one unit down, so that its top is at height 0, under the
        // feet.
        ground.Block(Vector3.Down, new Vector3(400f, 2f, 400f));
        set.Add(new MeshVisual { Mesh = ground.Build(), Material = new Material() });
        var rig = CreatureRig.Build(species.Kind);
        rig.Root.SetParent(set);
        // Flying species are lifted by half a unit, except when dying, which is shown on the
        // ground.
        rig.Root.LocalPosition = Vector3.Up * (species.Habits.FlyingHeight > 0f && state != Repertoire.Die ? 0.5f : 0f);
        // Set before Show, so that the choice is in place when the state is posed. Idle alone asks
        // for Calling; the other states get 0.
        rig.Animator.Set(DinoBrain.RandomSelectParam, state == Repertoire.Idle ? Calling : 0);
        rig.Animator.Show(state, phase);
        // Reverses the detail levels, so that the last one takes the first one's place and can be
        // inspected up close.
        if (light)
            rig.Root.GetInChildren<DetailGroup>()!.Levels = [.. rig.Root.GetInChildren<DetailGroup>()!.Levels.Reverse()];
        return set;
    }
}
