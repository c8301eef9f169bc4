using Wildmark.Content.Puzzles.Props;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Content.Puzzles;

/// <summary>
/// The camera that a tower is seen through, with its light and the scenery behind it. The camera stands high and shifts its
/// lens, so that it looks down on the floors and still keeps the walls upright.
/// </summary>
internal sealed class PuzzleStage : Component
{
    /// <summary>Metres across the view at the front of the tower.</summary>
    private const float Width = 10.9f;
    private const float MiddleHeight = 7.1f;
    private const float SceneryDistance = 30f;
    private const float SceneryAspect = 16f / 9f;

    private static readonly Vector3 Eye = new(0f, 10.5f, -21f);

    private static readonly Lighting Light = new()
    {
        SunBearing = 203f,
        SunElevation = 27f,
        SunStrength = 1.15f,
        SkyLight = Color.Hex(0x9CB0CC),
        GroundLight = Color.Hex(0x8C7860),
    };

    public Camera Camera { get; set; } = null!;

    public Entity Scenery { get; set; } = null!;

    /// <summary>Returns the sheet that shows the scenery.</summary>
    public static MeshVisual Build(Scene scene)
    {
        scene.Add("Light", Vector3.Up * MiddleHeight).Add(new Atmosphere { Lighting = Light, StaticShadowRadius = 16f });
        Entity eye = scene.Add("Camera", Eye);
        eye.Add<SoundListener>();
        Entity scenery = eye.Child("Scenery");
        Camera camera = eye.Add(new Camera { Background = Color.Black, Near = 5f, Far = 50f, Oversampling = 2f });
        eye.Add(new PuzzleStage { Camera = camera, Scenery = scenery });

        const float reach = SceneryAspect / 2f;
        return scenery.Add(new MeshVisual
        {
            Mesh = Finishes.Model(
                sheet => sheet.Quad(new(-reach, 0.5f, 0f), new(reach, 0.5f, 0f), new(reach, -0.5f, 0f), new(-reach, -0.5f, 0f))),
            Material = new Material(Shading.Unlit),
            CastsShadow = false,
        });
    }

    /// <summary>The whole width of the tower shows in a view of any shape, and the scenery fills its height.</summary>
    protected override void OnFrame()
    {
        float distance = TowerPlan.Front - Eye.Z;
        float height = Width * Display.ViewSize.Y / Display.ViewSize.X;
        Camera.FieldOfView = 2f * MathF.Atan(height / 2f / distance) * Scalar.RadiansToDegrees;
        Camera.LensShift = Vector2.UnitY * (MiddleHeight - Eye.Y) / height;
        Scenery.LocalPosition = new Vector3(0f, (MiddleHeight - Eye.Y) / distance, 1f) * SceneryDistance;

        // The pillar-box enlarges its copy of the picture to cover a very wide window, and the two must meet.
        float enlargement = MathF.Max(1f, Display.WindowSize.X / Display.WindowSize.Y / SceneryAspect);
        Scenery.LocalScale = new Vector3(enlargement * height * SceneryDistance / distance);
    }
}
