using Wildmark.Content.Species.Gaits;
using Wildmark.Content.Species.Sculpting;
using Wildmark.Platform.Animation;

namespace Wildmark.Content.Species.Bodies;

/// <summary>All that is made from an anatomy, once, and shared by every animal of the kind.</summary>
public sealed class Body
{
    /// <summary>Triangles in each half of the hide, without its trimmings.</summary>
    private const int DetailedTriangles = 3600;

    private const int LightTriangles = 620;

    public Body(Anatomy anatomy)
    {
        Skeleton = new Skeleton(anatomy);
        Figure figure = BodySculptor.Sculpt(Skeleton);
        var thinner = new ShellThinner(ShellTracer.Trace(figure.Clay, figure.Grain), figure.Grain);
        Detailed = Hide.Make(figure, Skeleton, thinner.ThinTo(DetailedTriangles), detailed: true);
        Light = Hide.Make(figure, Skeleton, thinner.ThinTo(LightTriangles), detailed: false);
        Zones = [.. figure.Zones, .. figure.Zones.Where(zone => zone.To.X > 0f).Select(Mirrored)];
        Motions = Repertoire.For(Skeleton);
    }

    public Skeleton Skeleton { get; }
    public Hide Detailed { get; }
    public Hide Light { get; }
    public IReadOnlyList<Zone> Zones { get; }
    public MotionGraph Motions { get; }

    private static Zone Mirrored(Zone zone) =>
        new(Bone.TwinOf(zone.Bone), zone.From with { X = -zone.From.X }, zone.To with { X = -zone.To.X });
}
