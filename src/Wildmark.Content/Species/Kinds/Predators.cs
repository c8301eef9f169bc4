using Wildmark.Content.Species.Sculpting;

namespace Wildmark.Content.Species.Kinds;

/// <summary>What the flesh-eating dinosaurs have in common.</summary>
internal static class Predators
{
    /// <summary>Shows the bone beneath the skin: a sunken window ahead of the eye, a cheekbone, and the muscle behind.</summary>
    public static void ShapeSkull(Sculptor head, float eyeY, float eyeZ)
    {
        Vector3 window = head.Side(eyeY * 0.62f, eyeZ + 0.2f);
        Vector3 cheek = head.Side(eyeY * 0.3f, eyeZ - 0.06f);
        Vector3 lip = head.Side(eyeY * 0.16f, eyeZ + 0.3f);
        Vector3 temple = head.Side(eyeY * 0.75f, eyeZ - 0.17f);
        head.Hollow(window + Vector3.Right * eyeY * 0.09f, new(eyeY * 0.22f, eyeY * 0.3f, 0.11f), new(10, -12, 0), melt: 0.6f);
        head.Hollow(temple + Vector3.Right * eyeY * 0.1f, new(eyeY * 0.2f, eyeY * 0.34f, 0.045f), melt: 0.6f);
        head.Ridge(
            [new(cheek - Vector3.Right * eyeY * 0.04f, eyeY * 0.2f), new(lip - Vector3.Right * eyeY * 0.07f, eyeY * 0.13f)], melt: 0.6f);
    }
}
