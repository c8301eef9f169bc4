/*
 * Builds the hunter, the guide with a deer, the spider and the beasts as entities ready to be
 * placed. Each starts from Actor, which gives a physics body and a trigger box, and then gets
 * bones with a motion graph, feet, a voice and the game's controller, which is handed its effects
 * and sounds. The deer and the beasts are creatures of the hunt: Adopt stops their own animation
 * and lets a new graph pose the same bones. Gestures.ByPrecedence turns the controllers' flags
 * into motions.
 */
using Wildmark.Content.Puzzles.Props;
using Wildmark.Content.Sounds;
using Wildmark.Content.Species;
using Wildmark.Content.Species.Bodies;
using Wildmark.Content.Species.Gaits;
using Wildmark.Game;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Creatures.InstantiateDinos;

namespace Wildmark.Content.Puzzles.Figures;

/// <summary>The living pieces of a puzzle. People and animals run in lanes of their own, so that nobody is ever shoved.</summary>
internal static class Actors
{
    /// <summary>
    /// Lanes are offsets in depth, along Z, so the two lie 0.44 apart.
    /// </summary>
    private const float PeopleLane = -0.22f;
    private const float AnimalLane = 0.22f;

    /// <summary>The hunter looks along the floor from his origin, so it lies a little above it, and all triggers above that.</summary>
    private const float AnkleHeight = 0.1f;
    /// <summary>
    /// The lower end of the trigger box that Actor makes, measured from the floor.
    /// </summary>
    private const float KneeHeight = 0.45f;

    private const float BeastLength = 2.3f;
    private const float BeastHeight = 1.45f;

    /// <summary>A beast runs until its origin reaches its prey, so the origin is at its jaws.</summary>
    private const float JawsAhead = 0.85f;

    public static Entity Hunter()
    {
        Entity hunter = Actor("Hunter", Tags.Player, new Vector3(0f, AnkleHeight, PeopleLane), length: 0.8f, height: 1.9f);
        hunter.Layer = Layers.PuzzleSight;
        // The origin is raised by the ankle height, so the figure and the foot are lowered by as
        // much to stand on the floor.
        Entity figure = hunter.Child("Figure", Vector3.Down * AnkleHeight);
        PoseAnimator animator = hunter.Add(new PoseAnimator { Graph = Gestures.Hunter, Bones = Person.Hunter.Dress(figure) });
        figure.Add(new ShowsFace { Animator = animator });
        hunter.AddFoot(Vector3.Down * AnkleHeight);
        hunter.AddVoice();
        hunter.Add(new PlayerController
        {
            ConfettiPartical = Bursts.Confetti(),
            Explosion = Bursts.Explosion(),
            Jump = SoundBank.Jump,
            Plyr_hit = SoundBank.Hurt,
        });
        return hunter;
    }

    public static Entity Guide()
    {
        Entity guide = Actor("Guide", Tags.Target, new Vector3(0.3f, 0f, PeopleLane), length: 1.3f, height: 1.9f);
        guide.Layer = Layers.PuzzleSight;
        Entity figure = guide.Child("Figure");
        PoseAnimator gestures = figure.Add(new PoseAnimator { Graph = Gestures.Guide, Bones = Person.Guide.Dress(figure) });
        figure.Add(new ShowsFace { Animator = gestures });

        var deer = CreatureRig.Build(DinoType.StagBuck);
        Entity companion = guide.Child("Companion");
        MotionGraph own = deer.Animator.Graph;
        // The deer keeps three of its hunting motions but obeys puzzle flags: Dying plays Die and
        // outranks Win, which plays Bite. With neither on, it idles.
        PoseAnimator animator = Adopt(companion, deer, length: 1.2f, new MotionGraph(
            [own[Repertoire.Idle], own[Repertoire.Bite], own[Repertoire.Die]],
            Gestures.ByPrecedence(Repertoire.Idle, (PuzzleMotions.Dying, Repertoire.Die), (PuzzleMotions.Win, Repertoire.Bite))));
        companion.Add<StandsBehind>();
        foreach (SkinnedVisual hide in companion.GetAllInChildren<SkinnedVisual>())
            hide.Tint = Color.White.Shaded(1.35f);

        guide.AddVoice();
        guide.Add(new TargetController
        {
            Explosion = Bursts.Explosion(),
            ibex_animator = animator,
            playerhit = SoundBank.Hurt,
            Collider_1 = guide.AddFoot(Vector3.Zero),
            Collider_2 = guide.AddFoot(Vector3.Forward * -0.4f),
        });
        return guide;
    }

    public static Entity Spider()
    {
        Entity spider = Actor("Spider", Tags.IdleSpider, Vector3.Forward * AnimalLane, length: 1.2f, height: 1.3f);
        (spider.Layer, spider.LocalAngles) = (Layers.PuzzleSight, Vector3.Up * 180f);
        spider.Add(new PoseAnimator { Graph = SpiderFigure.Motions, Bones = SpiderFigure.Dress(spider.Child("Figure")) });
        spider.AddFoot(Vector3.Zero);
        spider.Add(new IdleSpider { Explosion = Bursts.Explosion(), death_sound = spider.AddVoice(SoundBank.DeathCry(1f)) });
        return spider;
    }

    public static Entity Beast(DinoType kind)
    {
        // The origin is put 0.85 ahead and the foot below 0.85 behind it, so the foot comes back
        // to the middle of the chamber's floor.
        Entity beast = Actor(kind.ToString(), Tags.Animal, new Vector3(JawsAhead, 0f, AnimalLane), length: 0.3f, height: 1.4f);
        var rig = CreatureRig.Build(kind);
        MotionGraph own = rig.Animator.Graph;
        Adopt(beast, rig, BeastLength, new MotionGraph(
            [own[Repertoire.Stand], own[Repertoire.Run], own[Repertoire.Bite], own[Repertoire.Die]],
            Gestures.ByPrecedence(
                Repertoire.Stand,
                (PuzzleMotions.Death, Repertoire.Die), (PuzzleMotions.Attack, Repertoire.Bite), (PuzzleMotions.Run, Repertoire.Run))));
        // This must follow Adopt, which overwrites the root's scale; run earlier, the stockiness
        // would be lost.
        Menace(rig);
        // Slides the rig along its length until the point at JawReach, once scaled, lies 0.24
        // ahead of the beast's origin. With a reach of 1.5 and a scale of 0.5, the root goes to
        // 0.24 - 0.75 = -0.51.
        rig.Root.LocalPosition = Vector3.Forward * (0.24f - rig.JawReach * rig.Root.LocalScale.Z);
        beast.AddFoot(Vector3.Forward * -JawsAhead);
        // Initialisers run in order, so Collider_2 is looked up before the body box for Collider_1
        // is added. Swapped, the lookup would meet a second box.
        beast.Add(new AnimalEnemyController
        {
            Explosion = Bursts.Explosion(),
            Collider_2 = beast.Require<Hull>(),
            Collider_1 = beast.Add(new BoxHull { IsTrigger = true, Center = new(0f, 0.85f, -JawsAhead), Size = new(1.1f, 0.8f, 1.7f) }),
            death_sound = beast.AddVoice(SoundBank.DeathCry(2f)),
        });
        return beast;
    }

    /// <summary>Makes a beast as stocky as the people are, and gives it a red outline that says "danger" in a dark chamber.</summary>
    private static void Menace(CreatureRig rig)
    {
        // The wanted height over the height that Adopt's scale has left. A rig that now stands 1.0
        // high gets 1.45, applied to width and height alone, so the length stays at BeastLength.
        float stockiness = BeastHeight / (rig.Height * rig.Root.LocalScale.Y);
        rig.Root.LocalScale *= new Vector3(stockiness, stockiness, 1f);
        rig.Animator.Bones[Bone.Head].LocalScale = new Vector3(1.15f, 1.15f, 1.3f);
        foreach (SkinnedVisual hide in rig.Root.GetAllInChildren<SkinnedVisual>())
            (hide.Tint, hide.Material.Rim) = (Color.White.Shaded(1.3f), Color.Hex(0xFF5A38, 0.65f));
    }

    private static Entity Actor(string name, string tag, Vector3 place, float length, float height)
    {
        var actor = new Entity(name) { Tag = tag, LocalPosition = place, LocalAngles = Vector3.Up * 90f };
        actor.Add(new PhysicsBody { Freedom = Freedom.PlaneUpright });
        // Taking off place.Y keeps the box measured from the floor even when the origin is raised.
        // For the hunter the centre is 1.175 - 0.1 and the box spans 0.45 to 1.9. The width of 1.1
        // reaches 0.55 to each side, more than the gap between the lanes, so people and animals
        // can still touch.
        actor.Add(new BoxHull
        {
            IsTrigger = true,
            Center = Vector3.Up * ((KneeHeight + height) / 2f - place.Y),
            Size = new Vector3(1.1f, height - KneeHeight, length),
        });
        return actor;
    }

    /// <summary>Puts a creature of the hunt under an owner, at a size that fits a chamber, and lets the owner pose it.</summary>
    private static PoseAnimator Adopt(Entity owner, CreatureRig rig, float length, MotionGraph motions)
    {
        // Both are switched off because the owner's new animator drives the same bones, and two
        // drivers would overwrite each other's pose.
        rig.Animator.Enabled = rig.Root.Require<GaitDriver>().Enabled = false;
        // One factor for all axes keeps the creature's proportions: a rig 4.6 long that should
        // measure 2.3 is halved.
        rig.Root.LocalScale = new Vector3(length / rig.Length);
        rig.Root.SetParent(owner);
        return owner.Add(new PoseAnimator { Graph = motions, Bones = rig.Animator.Bones });
    }
}
