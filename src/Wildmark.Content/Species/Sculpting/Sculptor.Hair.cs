using Wildmark.Platform.Modelling;

namespace Wildmark.Content.Species.Sculpting;

public sealed partial class Sculptor
{
    private const float GoldenShare = 0.618034f;

    /// <summary>One lock in so many is kept on the light mesh.</summary>
    private const int LightLockInterval = 6;

    /// <summary>A flat vane with a rounded end, whose face is turned along <paramref name="facing"/>.</summary>
    public void Feather(Keratin vane, Vector3 root, Vector3 tip, float halfWidth, Vector3 facing) => Trim(root, true, (mesh, detailed) =>
    {
        Section[] outline =
            detailed ? [Row(0f, 0.3f), Row(0.4f, 0.95f), Row(0.75f, 1f), Row(0.92f, 0.65f), Row(1f, 0f)] : [Row(0.2f, 1.3f), Row(1f, 0f)];
        mesh.Loft(outline, sides: detailed ? 4 : 3, up: facing, capped: false);

        Section Row(float t, float width) => new(Vector3.Lerp(root, tip, t), halfWidth * width, halfWidth * width * 0.1f)
        {
            Color = vane.ColorAt(t * t * t * 0.7f + t * 0.3f),
        };
    });

    /// <summary>
    /// Locks of hair, in the colour of the coat, on the skin that is seen from along a line inside the body, looking in directions
    /// between two angles from straight up. They lie along <paramref name="flow"/>, which is as long as one of them.
    /// </summary>
    public void Tufts(int count, Vector3 from, Vector3 to, Vector2 angles, Vector3 flow, float lift = 0.25f)
    {
        var rng = new Rng(count);
        Quaternion frame = Rotations.Facing(to - from);
        for (int i = 0; i < count; i++)
        {
            float angle = float.Lerp(angles.X, angles.Y, i * GoldenShare % 1f);
            Vector3 root = Surface(Vector3.Lerp(from, to, (i + 0.5f) / count), Vector3.Up.Rotated(frame * Rotations.Euler(0f, 0f, -angle)));
            Vector3 normal = figure.Clay.Normal(ToFigure(root), figure.Grain.Step * 3f).Rotated(Quaternion.Conjugate(_rotation));
            Vector3 heading =
                flow.Unit.OnPlane(normal) + normal * MathF.Max(0f, Vector3.Dot(flow.Unit, normal)) + rng.InsideSphere() * 0.2f;
            float length = flow.Length() * rng.Range(0.7f, 1.3f);
            var tuft = new Tuft(root, normal, heading.Unit * length, lift * length * rng.Range(0.6f, 1.2f));
            (float shade, bool alwaysShown) = (rng.Range(0.9f, 1.08f), i % LightLockInterval == 0);
            Fit(root, mirrored: true, carrier: null, fitting =>
            {
                if (fitting.Detailed || alwaysShown)
                    tuft.AddTo(fitting.Mesh, fitting.CoatAt(ToFigure(root)).Shaded(shade), fitting.Detailed);
            });
        }
    }
}
