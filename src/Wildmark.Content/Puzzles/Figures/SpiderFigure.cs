/*
 * Models the spider as one Puppet of ten rigid bones and gives it its motions. Leg numbers run
 * from 0 to 3 on the +x side and from 4 to 7 on the other, front to back, and a leg's bone is
 * FirstLeg plus its number. Hip serves both the joint list and the mesh, so that a leg turns about
 * its root. Stir drives idling and attacking alike, with temper setting how violent the movement
 * is.
 */
using Wildmark.Content.Puzzles.Props;
using Wildmark.Game.PinPull;
using Wildmark.Platform.Animation;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles.Figures;

/// <summary>A spider as wide as a chamber, with banded legs and red eyes. It faces the player.</summary>
internal static class SpiderFigure
{
    private const int Body = 0, Belly = 1, FirstLeg = 2, LegsASide = 4;

    private static readonly Color Shell = Color.Hex(0x6A3A8C);
    private static readonly Color Band = Color.Hex(0xF08A28);

    /// <summary>
    /// Shape runs inside this initialiser and reads Shell and Band, so those two must stay above
    /// it.
    /// </summary>
    private static readonly Puppet Figure = new(
        [(-1, new(0f, 0.5f, 0.1f)), (Body, new(0f, 0.6f, -0.1f)), .. Enumerable.Range(0, 2 * LegsASide).Select(leg => (Body, Hip(leg)))],
        Finishes.Polished,
        Shape);

    public static MotionGraph Motions { get; } = new(
        [
            new(PuzzleMotions.Idle, new Motion(1.8f, (pose, phase) => Stir(pose, phase, 1f)) { Loops = true }),
            new(PuzzleMotions.Attack, new Motion(0.4f, (pose, phase) => Stir(pose, phase, 3.5f)) { Loops = true }),
            new(PuzzleMotions.Death, new Motion(0.2f, (pose, phase) => pose.Turn(Body, 0f, 0f, 180f * phase))),
        ],
        Gestures.ByPrecedence(
            PuzzleMotions.Idle, (PuzzleMotions.Death, PuzzleMotions.Death), (PuzzleMotions.Attack, PuzzleMotions.Attack)));

    public static Entity[] Dress(Entity figure) => Figure.Dress(figure);

    private static float SideOf(int leg) => leg < LegsASide ? 1f : -1f;

    private static Vector3 Hip(int leg) => new(0.2f * SideOf(leg), 0.5f, 0.24f - 0.1f * (leg % LegsASide));

    private static void Shape(MeshBuilder spider)
    {
        spider.Color = Shell;
        spider.Ellipsoid(new(0f, 0.5f, 0.2f), new(0.32f, 0.27f, 0.32f), 14);
        spider.BothSides(() =>
        {
            spider.Color = new Color(1.8f, 0.22f, 0.15f);
            spider.Ball(new(0.11f, 0.58f, 0.46f), 0.085f, 8);
            spider.Ball(new(0.23f, 0.64f, 0.35f), 0.05f, 6);
            spider.Color = Finishes.Bone;
            spider.Rod(new(0.12f, 0.42f, 0.47f), new(0.06f, 0.16f, 0.55f), 0.055f, 0f, 6);
        });

        (spider.Skin, spider.Color) = (BoneWeights.Rigid(Belly), Shell);
        spider.Ellipsoid(new(0f, 0.92f, -0.28f), new(0.47f, 0.48f, 0.46f), 16);
        spider.Color = Band;
        using (spider.At(new Vector3(0f, 1.13f, 0.11f), Vector3.Right * -28f))
            spider.Extrude(
                [new(-0.16f, 0.19f), new(0.16f, 0.19f), new(0.03f, 0f), new(0.16f, -0.19f), new(-0.16f, -0.19f), new(-0.03f, 0f)], 0.06f);

        for (int leg = 0; leg < 2 * LegsASide; leg++)
            ShapeLeg(spider, leg);
    }

    private static void ShapeLeg(MeshBuilder spider, int leg)
    {
        int rank = leg % LegsASide;
        var knee = new Vector3(SideOf(leg) * (0.46f + 0.13f * rank), 0.72f + 0.17f * rank, 0.5f - 0.25f * rank);
        var toe = new Vector3(SideOf(leg) * (0.52f + 0.2f * rank), 0f, 0.68f - 0.3f * rank);
        // Lies 45% of the way from knee to toe, pushed 0.1 outwards so that the leg bows. For leg
        // 0 that is about (0.59, 0.40, 0.58).
        Vector3 ankle = Vector3.Lerp(knee, toe, 0.45f) + Vector3.Right * 0.1f * SideOf(leg);
        (spider.Skin, spider.Color) = (BoneWeights.Rigid(FirstLeg + leg), Shell);
        spider.Rod(Hip(leg), knee, 0.06f, 0.055f, 6);
        spider.Rod(knee, ankle, 0.055f, 0.045f, 6);
        spider.Rod(ankle, toe, 0.045f, 0.012f, 6);
        spider.Color = Band;
        spider.Ball(knee, 0.075f, 6);
        spider.Ball(ankle, 0.058f, 6);
    }

    private static void Stir(Pose pose, float phase, float temper)
    {
        // One plus the sine stays between 0 and 2, so the body rises by up to 0.05 times temper
        // and does not sink below its rest height.
        pose.Move(Body, Vector3.Up * 0.025f * temper * (1f + float.SinPi(2f * phase)));
        pose.Turn(Belly, 3f * temper * float.CosPi(2f * phase));
        for (int leg = 0; leg < 2 * LegsASide; leg++)
        {
            // Cutting off the negative half of the sine holds a leg still for half the cycle. A
            // step of 0.8 half turns, or 144 degrees, keeps neighbouring legs out of step.
            float lifted = MathF.Max(0f, float.SinPi(2f * phase + leg * 0.8f));
            // The turn runs from -3 to 9 degrees times temper, so from -10.5 to 31.5 in an attack.
            // SideOf mirrors it for the other side.
            pose.Turn(FirstLeg + leg, 0f, 0f, SideOf(leg) * temper * (12f * lifted * lifted - 3f));
        }
    }
}
