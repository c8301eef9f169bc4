using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Rifles.Workshop;

/// <summary>
/// Shapes a rifle from parts. Measures are in centimetres: z runs along the bore from above the trigger towards the muzzle,
/// and y up from the bore. This file has the plain shapes, the others the parts made from them.
/// </summary>
public sealed partial class Gunsmith
{
    private const float Centimetre = 0.01f;

    /// <summary>The length and breadth of a rifle that one repeat of a finish covers.</summary>
    private static readonly Vector2 FinishSize = new(48f, 24f);

    private readonly Dictionary<(Group Group, Stuff Stuff), MeshBuilder> _builders = [];
    private MeshBuilder _mesh = null!;
    private Group _group;
    private Mechanism _mechanism;
    private float _muzzle;
    private Vector3 _grip;
    private float _gripRake;
    private Vector3 _rest;
    private Vector3 _magazineFoot = new(0f, -5f, 8f);
    private float _sightHeight;

    private Gunsmith() { }

    public static RifleShape Make(string name, Action<Gunsmith> design)
    {
        var smith = new Gunsmith();
        design(smith);
        return new RifleShape
        {
            Pieces = [.. smith._builders.Select(piece => (piece.Key.Group, piece.Key.Stuff, Finished(piece.Value).Build(name)))],
            Mechanism = smith._mechanism,
            Muzzle = Vector3.Forward * smith._muzzle * Centimetre,
            Grip = smith._grip * Centimetre,
            GripRake = smith._gripRake,
            Rest = smith._rest * Centimetre,
            MagazineFoot = smith._magazineFoot * Centimetre,
            SightHeight = smith._sightHeight * Centimetre,
        };
    }

    /// <summary>The shapes that follow take the rifle's finish.</summary>
    public Gunsmith Furniture(float shade = 1f) => Use(Stuff.Furniture, Color.White.Shaded(shade));

    public Gunsmith Metal(Color color) => Use(Stuff.Metal, color);

    public Gunsmith Rubber(Color? color = null) => Use(Stuff.Rubber, color ?? Tones.Black);

    public Gunsmith Glow() => Use(Stuff.Glow, Color.White);

    /// <summary>Shapes what moves when the rifle is cycled.</summary>
    public Gunsmith Action(Mechanism mechanism, Action<Gunsmith> shapes)
    {
        _mechanism = mechanism;
        return In(Group.Action, shapes);
    }

    /// <summary>Names the place under the fore-end that the left hand holds.</summary>
    public Gunsmith HeldAt(float y, float z)
    {
        _rest = new Vector3(0f, y, z);
        return this;
    }

    /// <summary>A smooth body through upright cross-sections, given from back to front.</summary>
    /// <param name="squareness">2 is an oval and 6 a box with eased edges.</param>
    public Gunsmith Body(float squareness, params (float Z, float Top, float Bottom, float HalfWidth)[] stations)
    {
        const int Sides = 20;
        const int Steps = 4;
        Section[] along = Section.Smooth(
            [.. stations.Select(s => new Section(new Vector3(0f, (s.Top + s.Bottom) / 2f, s.Z), s.HalfWidth, (s.Top - s.Bottom) / 2f))],
            Steps);
        Section[] closed =
            [Lip(along[0], -0.3f, 0f), Lip(along[0], -0.3f, 0.8f), .. along, Lip(along[^1], 0.3f, 0.8f), Lip(along[^1], 0.3f, 0f)];
        _mesh.Grid(Sides, closed.Length - 1, (side, row) =>
        {
            (float sin, float cos) = float.SinCosPi(-2f * (side % Sides) / Sides);
            var offset = new Vector3(Squared(sin) * closed[row].HalfWidth, Squared(cos) * closed[row].HalfHeight, 0f);
            return new Vertex(closed[row].Center + offset, default, default, _mesh.Color, _mesh.Skin);
        });
        return this;

        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2f / squareness), value);

        static Section Lip(Section end, float ahead, float size) =>
            new(end.Center + Vector3.Forward * ahead, end.HalfWidth * size, end.HalfHeight * size);
    }

    /// <summary>A part cut from a sheet to an outline as seen from the side.</summary>
    public Gunsmith Plate(float width, params (float Y, float Z)[] outline)
    {
        using (_mesh.At(Vector3.Zero, new Vector3(0f, -90f, 0f)))
            _mesh.Extrude([.. outline.Select(point => new Vector2(point.Z, point.Y))], width, MathF.Min(0.4f, width * 0.2f));
        return this;
    }

    /// <summary>A round part that lies along the bore at some height, closed at both ends.</summary>
    public Gunsmith Turned(float y, params (float Z, float Radius)[] profile)
    {
        using (_mesh.At(Vector3.Up * y))
            _mesh.Lathe([new(0f, profile[0].Z), .. profile.Select(p => new Vector2(p.Radius, p.Z)), new(0f, profile[^1].Z)], sides: 20);
        return this;
    }

    /// <summary>A cylinder along the bore with eased edges.</summary>
    public Gunsmith Sleeve(float from, float to, float radius, float y = 0f) =>
        Turned(y, (from, radius - 0.15f), (from + 0.15f, radius), (to - 0.15f, radius), (to, radius - 0.15f));

    public Gunsmith Block(float from, float to, float top, float bottom, float width, float x = 0f)
    {
        var size = new Vector3(width, top - bottom, to - from);
        _mesh.Block(new Vector3(x, (top + bottom) / 2f, (from + to) / 2f), size, MathF.Min(0.35f, MathF.Min(size.X, size.Y) * 0.15f));
        return this;
    }

    /// <summary>A bent bar through points as seen from the side.</summary>
    public Gunsmith Bar(float halfWidth, float halfThickness, params (float Y, float Z)[] path)
    {
        Section[] keys = [.. path.Select(p => new Section(new Vector3(0f, p.Y, p.Z), halfThickness, halfWidth) { Squareness = 3f })];
        _mesh.Loft(Section.Smooth(keys, steps: 3), sides: 12, up: Vector3.Right);
        return this;
    }

    /// <summary>Screw heads or pins that show on both sides.</summary>
    public Gunsmith Pins(float halfWidth, params (float Y, float Z)[] places)
    {
        foreach ((float y, float z) in places)
            _mesh.Rod(new Vector3(-halfWidth - 0.1f, y, z), new Vector3(halfWidth + 0.1f, y, z), 0.32f, sides: 8);
        return this;
    }

    /// <summary>A row of openings or inlays that show on both sides of a part.</summary>
    public Gunsmith Slots(float from, float to, int count, float y, float height, float halfWidth, float share = 0.65f)
    {
        float pitch = (to - from) / count;
        for (int i = 0; i < count; i++)
            _mesh.Block(new Vector3(0f, y, from + pitch * (i + 0.5f)), new Vector3(halfWidth * 2f + 0.08f, height, pitch * share));
        return this;
    }

    /// <summary>Lays the finish along the rifle, with its grain over the top and down both sides, and converts to metres.</summary>
    private static MeshBuilder Finished(MeshBuilder mesh)
    {
        mesh.Rework(vertex => vertex with
        {
            Position = vertex.Position * Centimetre,

            // Edges are worn bright, and what hangs below the bore lies in the rifle's own shade.
            Color = vertex.Color.Shaded(1f + 0.16f * vertex.Normal.Y - 0.22f * Scalar.InverseLerp(1f, -14f, vertex.Position.Y)),
            Uv = new Vector2(vertex.Position.Z, MathF.Abs(vertex.Position.X) - vertex.Position.Y) / FinishSize,
        });
        return mesh;
    }

    private Gunsmith In(Group group, Action<Gunsmith> shapes)
    {
        _group = group;
        shapes(this);
        _group = Group.Body;
        return this;
    }

    private Gunsmith Use(Stuff stuff, Color color)
    {
        if (!_builders.TryGetValue((_group, stuff), out MeshBuilder? mesh))
            _builders[(_group, stuff)] = mesh = new MeshBuilder();
        (_mesh, mesh.Color) = (mesh, color);
        return this;
    }
}
