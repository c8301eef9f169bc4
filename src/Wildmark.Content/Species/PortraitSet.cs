/*
 * Builds the ground and plants that stand behind a creature's portrait, one backdrop for each
 * homeland. Of creates a backdrop on first request and keeps it, since making its props and meshes
 * is the costly part. Each Scatter describes one kind of prop and sows it into a Patch, and Build
 * then hangs the stored ground and patches on a new root entity. Entities are thus made per call,
 * while the mesh, material and patches are shared between them.
 */
using Wildmark.Content.Worlds;
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Content.Worlds.Props;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Species;

/// <summary>A corner of one of the worlds, dressed only where a camera that looks along z at the origin will see it.</summary>
internal sealed class PortraitSet
{
    private const float GroundSize = 3000f;

    /// <summary>The camera's distance from the origin, and the metres to either side that it sees for each metre ahead.</summary>
    private const float CameraDistance = 12f, ViewSpread = 0.42f;

    /// <summary>
    /// Lazy runs each factory on first use and only once, even if several threads ask together, so
    /// a homeland that is never shown costs nothing.
    /// </summary>
    private static readonly Dictionary<Homeland, Lazy<PortraitSet>> Sets = new()
    {
        [Homeland.Jungle] = new(() => new(World.Day.Look,
        [
            new(Grasses.Turf, 150, -3f, 6f, Scale: 0.7f) { Tint = World.Day.Look.Ground.High },
            new(FrondPlants.Fern, 22, 7f, 30f),
            new(FrondPlants.TreeFern, 4, 34f, 50f),
            new(FrondPlants.Palm, 5, 60f, 95f),
            new(TreeKinds.Bush.Grow, 24, 62f, 95f, Scale: 1.4f),
            new(TreeKinds.Broadleaf.Grow, 40, 130f, 220f),
        ])),
        [Homeland.Desert] = new(() => new(World.Desert.Look,
        [
            new(Grasses.Tussock, 110, -3f, 30f, Scale: 0.7f) { Tint = Color.Hex(0xB09858) },
            new(FrondPlants.Agave, 9, 4f, 26f),
            new(SmallGrowth.Cactus, 5, 18f, 55f),
            new(TreeKinds.Acacia.Grow, 4, 55f, 110f),
            new(Mesas.Butte, 9, 170f, 330f),
        ])),
        [Homeland.Snow] = new(() => new(World.Snow.Look,
        [
            new(Grasses.Tussock, 50, -3f, 24f, Scale: 0.6f) { Tint = Color.Hex(0x988868) },
            new(FrondPlants.Fir, 7, 12f, 34f, Scale: 0.25f),
            new(FrondPlants.Fir, 70, 75f, 200f),
        ])),
    };

    private readonly (Mesh Mesh, Material Material) _ground;
    /// <summary>
    /// In no fixed order, as the scatters are sown in parallel.
    /// </summary>
    private readonly Patch[] _patches;

    private PortraitSet(WorldLook look, Scatter[] dressing)
    {
        var ground = new MeshBuilder();
        ground.Block(Vector3.Down, new Vector3(GroundSize, 2f, GroundSize));
        var soil = new Material(Shading.Terrain)
        {
            Tint = Color.Lerp(look.Ground.Low, look.Ground.High, 0.6f),
            DetailTexture = look.Ground.Grain,
        };
        _ground = (ground.Build("Ground"), soil);
        // Each scatter has its own random numbers, so running them side by side does not change
        // the placing. The Make functions may run at the same time and must not depend on shared
        // changing state.
        _patches = [.. dressing.AsParallel().Select(scatter => scatter.Sow())];
    }

    /// <summary>
    /// A homeland without a case of its own gets the look of Day here, whereas Of throws if it has
    /// no entry in Sets.
    /// </summary>
    public static WorldLook LookOf(Homeland homeland) =>
        (homeland switch { Homeland.Desert => World.Desert, Homeland.Snow => World.Snow, _ => World.Day }).Look;

    public static PortraitSet Of(Homeland homeland) => Sets[homeland].Value;

    public Entity Build()
    {
        var root = new Entity("Set");
        root.Add(new MeshVisual { Mesh = _ground.Mesh, Material = _ground.Material, CastsShadow = false });
        foreach (Patch patch in _patches)
            patch.Show(root);
        return root;
    }

    /// <summary>Copies of a prop, spread evenly across the view between two depths.</summary>
    private sealed record Scatter(Func<int, Prop> Make, int Count, float Near, float Far, float Scale = 1f)
    {
        public Color Tint { get; init; } = Color.White;

        public Patch Sow()
        {
            // Seeding with the count repeats the same layout on every run. Changing the count, or
            // the order of the draws below, moves everything in the scatter.
            var rng = new Rng(Count);
            return new Patch(Make(0), [.. Enumerable.Range(0, Count).Select(i =>
            {
                float depth = rng.Range(Near, Far);
                // Each copy gets its own slice of the view's width, with a random place inside it,
                // so none of the view is left bare by chance. With 4 copies, i = 1 and a draw of
                // 0.5, the fraction is -0.25; at depth 30 the half width is 42 * 0.42 = 17.64, so
                // the copy stands at x = -4.41.
                float across = ((i + rng.Value()) / Count * 2f - 1f) * (depth + CameraDistance) * ViewSpread;
                return Placement.At(new Vector3(across, 0f, depth), rng.Range(0f, 360f), Scale * rng.Range(0.75f, 1.2f), Tint);
            })]);
        }
    }
}
