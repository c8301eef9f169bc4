/*
 * Makes one picture for each level when the class is first used, and Picture then only looks it
 * up. Photograph picks the metal from the level's place on the track and gives ModelPicture a
 * function that builds the model. Statuette poses the creature, covers it in that metal and sets
 * it on a plinth made by Wood and Fittings.
 */
using Wildmark.Content.Species;
using Wildmark.Content.Species.Gaits;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Levels;

/// <summary>The Pro Hunt trophies: each level's creature cast in metal on a plinth, the metal finer along the track.</summary>
public static class Trophies
{
    /// <summary>
    /// Must stay above Pictures: static fields are filled from top to bottom, and Photograph reads
    /// this array while Pictures is being filled.
    /// </summary>
    private static readonly Color[] Metals = [Color.Hex(0xE09A58), Color.Hex(0xE4E9EE), Color.Hex(0xFFCB45)];
    private static readonly Color Walnut = Color.Hex(0x4A2A16);

    private static readonly Texture[] Pictures = [.. LevelTrack.All.Select(Photograph)];

    /// <summary>
    /// Takes a number from 1 to the length of the track. Unlike LevelTrack.Level it does not clamp,
    /// so any other number throws.
    /// </summary>
    public static Texture Picture(int levelNumber) => Pictures[levelNumber - 1];

    private static Texture Photograph(LevelPlan level, int slot)
    {
        // Whole-number division splits the track into equal thirds: of 30 levels, slots 0 to 9 get
        // the first metal, 10 to 19 the second and 20 to 29 the third.
        Color metal = Metals[slot * Metals.Length / LevelTrack.All.Count];
        return new ModelPicture(640, 480, () => Statuette(level, metal)) { Yaw = 245f, Fill = 0.94f };
    }

    private static Entity Statuette(LevelPlan level, Color metal)
    {
        var cast = new Material { Tint = metal, Metal = 0.55f, Gloss = 0.7f, Rim = metal.WithAlpha(0.35f) };
        var rig = CreatureRig.Build(level.Creature);
        rig.Animator.Show(Repertoire.Walk, 0.05f);
        rig.Root.GetAllInChildren<SkinnedVisual>().ForEach(hide => hide.Material = cast);

        // The larger measure scales the plinth, so a long creature and a tall one both get a base
        // in proportion.
        float size = MathF.Max(rig.Length, rig.Height);
        bool flies = Bestiary.Of(level.Creature).Habits.FlyingHeight > 0f;
        var statuette = new Entity("Trophy");
        rig.Root.SetParent(statuette);
        // A flier is raised by half its size and tilted as if banking. The post, 0.65 high before
        // the same scaling, reaches past that height to carry it.
        if (flies)
            (rig.Root.LocalPosition, rig.Root.LocalAngles) = (Vector3.Up * size * 0.5f, new Vector3(-15f, 0f, -30f));

        Entity plinth = statuette.Child("Plinth");
        plinth.LocalScale = new Vector3(size);
        plinth.Add(new MeshVisual { Mesh = Wood(), Material = new Material { Gloss = 0.5f } });
        plinth.Add(new MeshVisual { Mesh = Fittings(withPost: flies), Material = cast });
        return statuette;
    }

    private static Mesh Wood()
    {
        var wood = new MeshBuilder { Color = Walnut };
        wood.Block(new Vector3(0f, -0.08f, 0f), new Vector3(0.3f, 0.12f, 0.74f), 0.008f);
        wood.Block(new Vector3(0f, -0.15f, 0f), new Vector3(0.36f, 0.035f, 0.8f), 0.012f);
        return wood.Build();
    }

    private static Mesh Fittings(bool withPost)
    {
        var fittings = new MeshBuilder();
        // The plate's top lies at height 0, where the creature stands, and its underside at -0.02
        // meets the top of the wood. A change to one height needs the same change in the other.
        fittings.Block(new Vector3(0f, -0.01f, 0f), new Vector3(0.32f, 0.02f, 0.76f), 0.006f);
        fittings.Block(new Vector3(0f, -0.077f, 0f), new Vector3(0.31f, 0.06f, 0.3f), 0.004f);
        if (withPost)
            fittings.Rod(Vector3.Zero, Vector3.Up * 0.65f, 0.016f);
        return fittings.Build();
    }
}
