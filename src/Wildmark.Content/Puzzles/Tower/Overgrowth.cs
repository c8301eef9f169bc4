/*
 * Grows moss, creepers and ferns over a tower, using one random generator seeded from the plan.
 * Add is the entry: it visits the ledges, the solid walls and the two flanks, while Moss and
 * Creeper write into one shared mesh builder that Add turns into a mesh last. Plant instead gives
 * each plant its own entity under the level. Every draw moves the shared generator on, so adding
 * or reordering draws changes whatever grows afterwards.
 */
using Wildmark.Content.Worlds.Flora;
using Wildmark.Content.Worlds.Planting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;
using static Wildmark.Content.Puzzles.TowerPlan;

namespace Wildmark.Content.Puzzles.Tower;

/// <summary>What grows on a tower: moss on its ledges, creepers down its solid walls, and ferns on its roof and steps.</summary>
internal sealed class Overgrowth
{
    /// <summary>
    /// Moss is a single sheet and a creeper's leaf a single quad turned by up to 75 degrees, so
    /// their backs can show.
    /// </summary>
    private static readonly Material Greenery = new() { TwoSided = true };
    private static readonly Color[] Greens = [Color.Hex(0x4E8A34), Color.Hex(0x6FA83E), Color.Hex(0x3C7238), Color.Hex(0x8DBB48)];
    private static readonly Prop[] Plants = [FrondPlants.Fern(1), FrondPlants.Paddles(2), FrondPlants.Fern(3)];

    private readonly MeshBuilder _leaves = new();
    private readonly Entity _level;
    private readonly Rng _rng;

    private Overgrowth(Entity level, TowerPlan plan) => (_level, _rng) = (level, new Rng(plan.Seed + 1));

    public static void Add(Entity level, TowerPlan plan)
    {
        var growth = new Overgrowth(level, plan);
        // The filter runs lazily between the calls to Moss and draws a chance only for level edges
        // that are not pins. Listing the edges first would reorder the draws and change the growth
        // for a given seed.
        foreach (Edge ledge in plan.Edges.Where(edge => edge is { IsLevel: true, IsPin: false } && growth._rng.Chance(0.7f)))
            growth.Moss(new Vector3(ledge.Middle + new Vector2(growth._rng.Range(-0.5f, 0.5f), Thickness / 2f), Front));

        // Floor is the top of a chamber's slab, so adding Storey - Thickness reaches the underside
        // of the slab above: 0.21 + 3 - 0.42 = 2.79 on the lowest storey.
        foreach (Chamber solid in plan.Chambers.Where(chamber => chamber.Piece == Piece.Stone && !Masonry.HasPlaque(chamber.Floor)))
            growth.Curtain(new Vector3(solid.Floor + new Vector2(growth._rng.Range(-0.5f, 0.5f), Storey - Thickness), Front - 0.03f), 2.5f);

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            growth.Flank(side, plan.Height + Thickness / 2f);

        level.Child("Overgrowth").Add(new MeshVisual { Mesh = growth._leaves.Build("Overgrowth"), Material = Greenery, IsStatic = true });
    }

    /// <summary>
    /// Mirrors x by side, -1 or 1. Eaves is the top of the highest slab, from which the roof
    /// courses climb.
    /// </summary>
    private void Flank(float side, float eaves)
    {
        for (int course = 0; course < Masonry.RoofCourses; course++)
        {
            var ledge =
                new Vector3(side * (Masonry.RoofReach(course) - 0.7f), eaves + (course + 1) * Masonry.CourseHeight, Front + 0.1f * course);
            Moss(ledge);
            // Creepers lengthen with height, at most 0.7 on course 0 and 1.3 on course 1; the
            // topmost course has none.
            if (course < Masonry.RoofCourses - 1)
                Curtain(ledge + new Vector3(_rng.Range(-0.4f, 0.4f), 0f, -0.14f), 0.7f + 0.6f * course);

            if (course == 0 || _rng.Chance(0.5f))
                Plant(ledge with { Z = 0.1f }, _rng.Range(0.7f, 1f));
        }

        for (int step = 0; step < 5; step++)
        {
            // Over the five steps x shrinks from 4.725 to 3.725 and z from -0.95 to -2.55, so
            // lower steps come nearer the player.
            var tread = new Vector3(
                side * (HalfWidth + 0.6f - step * 0.25f), -Thickness / 2f - step * 2f * Masonry.CourseHeight, Front - 0.25f - step * 0.4f);
            Moss(tread with { X = side * _rng.Range(2.5f, 3.8f) });
            Curtain(tread with { X = side * _rng.Range(2.4f, 4.2f), Z = tread.Z - 0.05f }, 1f);
            if (step > 0)
                Plant(tread, 0.8f + 0.22f * step);
        }
    }

    private void Plant(Vector3 root, float size)
    {
        Prop prop = _rng.Pick(Plants);
        Entity plant = _level.Child("Plant", root);
        (plant.LocalScale, plant.LocalAngles) = (new Vector3(size), Vector3.Up * _rng.Range(0f, 360f));
        plant.Add(new MeshVisual
        {
            Mesh = prop.Levels[0].Mesh,
            Material = prop.Material,
            Tint = _rng.Pick(Greens).Shaded(1.15f),
            IsStatic = true
        });
    }

    /// <summary>A mat that lies on a ledge and hangs over its lip in ragged tongues.</summary>
    private void Moss(Vector3 lip)
    {
        const int columns = 16;
        (float width, float phase) = (_rng.Range(0.9f, 1.4f), _rng.Range(0f, 99f));
        _leaves.Grid(columns, 2, (column, row) =>
        {
            float along = (float)column / columns;
            // The sine tapers the mat to nothing at both ends, and Abs keeps a sine rounded below
            // zero from making the root NaN. With zero noise, the middle reaches 0.62: 0.43 back
            // over the ledge and 0.18 below it.
            float reach = MathF.Sqrt(MathF.Abs(float.SinPi(along))) * (0.62f + 0.55f * Noise.At(new Vector2(phase + column * 0.77f, row)));
            (Vector3 offset, Vector3 normal, Color color) = row switch
            {
                0 => (new Vector3(0f, 0.03f, 0.7f * reach), Vector3.Up, Greens[0]),
                1 => (new Vector3(0f, 0.05f, -0.06f), new Vector3(0f, 0.7f, -0.7f), Greens[1]),
                _ => (new Vector3(0f, 0.04f - 0.36f * reach, -0.05f), -Vector3.Forward, Greens[2]),
            };
            return new Vertex(
                lip + offset + Vector3.Right * (along - 0.5f) * width, normal, default, color.Shaded(_rng.Range(0.82f, 1.05f)), default);
        });
    }

    private void Curtain(Vector3 top, float longest)
    {
        for (int i = -1; i <= 1; i++)
            Creeper(top + Vector3.Right * i * 0.3f, longest * _rng.Range(0.35f, 1f));
    }

    private void Creeper(Vector3 top, float length)
    {
        float phase = _rng.Range(0f, 9f);
        // A length of 2.5 gives 30 leaves, shrinking from 0.27 towards 0.17. The body runs only
        // when length is above zero, so drop / length cannot divide by zero.
        for (float drop = 0f; drop < length; drop += 0.085f)
        {
            Vector3 node = top + new Vector3(0.07f * MathF.Sin(phase + drop * 4f), -drop, -_rng.Range(0.03f, 0.09f));
            _leaves.Color = _rng.Pick(Greens);
            var angles = new Vector3(_rng.Range(5f, 35f), _rng.Range(-25f, 25f), _rng.Range(-75f, 75f));
            using (_leaves.At(node, angles, new Vector3(0.27f - 0.1f * drop / length)))
                _leaves.Quad(Vector3.Zero, new(0.38f, -0.35f, 0f), Vector3.Down, new(-0.38f, -0.35f, 0f));
        }
    }
}
