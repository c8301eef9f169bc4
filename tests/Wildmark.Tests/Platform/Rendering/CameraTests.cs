/*
 * Holds the conversions between pixels, rays, world points and clip space against each other, and
 * checks which camera is the main one and how derived views frame things. The tests set up cameras
 * on the Stage, or a loose model for a picture, and compare projected positions within a small
 * tolerance.
 */
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Modelling;
using Wildmark.Platform.Rendering;

namespace Wildmark.Tests.Platform.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(60f, 0f, false)]
    [InlineData(8f, 0.03f, false)]
    [InlineData(60f, -0.1f, true)]
    public void PickingAndDrawingAgreeOnWhereAPixelIs(float fieldOfView, float shift, bool portrait)
    {
        using var game = HeadlessGame.Fixture();
        Display.IsPortrait = portrait;
        Camera camera = Stage.Spawn("Camera", new Vector3(3f, 2f, -5f))
            .Add(new Camera { FieldOfView = fieldOfView, LensShift = new Vector2(shift, -shift) });
        camera.Entity.Angles = new Vector3(12f, 70f, 5f);

        // A quarter of the way across the view and down it.
        Vector2 pixel = Display.ViewOrigin + Display.ViewSize * 0.25f;
        Vector3 point = camera.RayThroughPixel(pixel).At(40f);
        Vector4 clip = Vector4.Transform(point, camera.View.WorldToClip);

        Assert.InRange(Vector2.Distance(pixel, camera.ToPixel(point).AsVector2()), 0f, 0.1f);
        // Clip space has its origin in the middle and Y pointing up, so a quarter across and down
        // is 0.25 * 2 - 1 = -0.5 and 1 - 0.25 * 2 = 0.5 after division by W.
        Assert.InRange(Vector2.Distance(new Vector2(-0.5f, 0.5f), clip.AsVector2() / clip.W), 0f, 0.001f);
        Assert.True(camera.Project(camera.Entity.ToWorld(-Vector3.Forward)).Z < 0f);
    }

    [Fact]
    public void TheMainCameraIsTheLastThatStartsAPicture()
    {
        using var game = HeadlessGame.Fixture();
        Camera intro = Stage.Spawn("Intro").Add(new Camera { Order = 5 });
        Camera eyes = Stage.Spawn("Eyes").Add<Camera>();
        // The highest order does not help an overlay, as it starts no picture of its own; of the
        // other two, 5 beats the default.
        Stage.Spawn("Rifle").Add(new Camera { Order = 9, IsOverlay = true });

        Assert.Same(intro, Camera.Main);
        intro.Entity.Active = false;
        Assert.Same(eyes, Camera.Main);
    }

    [Fact]
    public void APeepholeNarrowsThePictureWithoutMovingAnythingInIt()
    {
        using var game = HeadlessGame.Fixture();
        Camera camera = Stage.Spawn("Camera").Add(new Camera { LensShift = new Vector2(0.05f, 0.02f) });
        camera.Entity.Add<Peephole>();

        Vector3 topLeft = Peephole.Narrow(camera.View).PointAt(Vector2.Zero, 10f);

        // The narrowed view is a centred square as high as the 1280 by 720 screen, so its left
        // edge is at (1280 - 720) / 2 = 280, whatever the lens shift.
        Assert.InRange(Vector2.Distance(new Vector2(280f, 0f), camera.ToPixel(topLeft).AsVector2()), 0f, 0.01f);
    }

    [Fact]
    public void APictureFramesItsSubjectAndNotTheScenery()
    {
        var block = new MeshBuilder();
        block.Block(new Vector3(4f, 1f, 0f), new Vector3(1f, 2f, 9f));
        var model = new Entity("Model");
        MeshVisual subject = model.Child("Subject").Add(new MeshVisual { Mesh = block.Build() });
        // The same mesh 90 away on each axis would upset the framing if more than the entity named
        // by Subject were measured.
        model.Child("Scenery", new Vector3(90f)).Add(new MeshVisual { Mesh = subject.Mesh });

        View view = new ModelPicture(300, 200, () => model) { Subject = "Subject", Fill = 0.6f, Center = new(0.6f, 0.4f) }.Frame(model);

        Box outline = Box.Around([.. subject.WorldVertices().Select(view.Project)]);
        Assert.Equal(0.6f, outline.Size.X, 0.001f);
        Assert.InRange(Vector2.Distance(new Vector2(0.6f, 0.4f), outline.Center.AsVector2()), 0f, 0.001f);
    }
}
