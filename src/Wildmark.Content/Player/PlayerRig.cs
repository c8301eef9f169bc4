using Wildmark.Content.Rifles;
using Wildmark.Content.Theme;
using Wildmark.Game;
using Wildmark.Game.Shooting;
using Wildmark.Game.Shooting.Effects;
using Wildmark.Game.Shooting.Player;
using Wildmark.Game.State;
using Wildmark.Platform.Audio;
using Wildmark.Platform.Input;
using Wildmark.Platform.Physics;
using Wildmark.Platform.Rendering;
using static Wildmark.Game.Ads.GunAllocationThroughReward;

namespace Wildmark.Content.Player;

/// <summary>The first-person player: a body, eyes and ears, every rifle, and the sights.</summary>
/// <param name="Root">At the feet. It is inactive until the world is there to stand on.</param>
/// <param name="BonusRifle">Beside the holder, where no selection reaches it.</param>
/// <param name="Offers">The finishes that ads earn, for each rifle of the holder.</param>
public sealed record PlayerRig(Entity Root, Camera Camera, WeaponSwitching Holder, Entity BonusRifle, List<GunsInfo> Offers)
{
    public const float EyeHeight = 1.7f;

    /// <summary>From a knoll, a level view would leave the herd behind the rifle.</summary>
    private const float StartPitch = 4f;

    /// <summary>0.07 degrees for each count of the mouse: a full turn in 16 cm at 800 counts an inch.</summary>
    private const float LookSensitivity = 70f;

    private const float RifleFieldOfView = 48f;

    /// <summary>Makes the meshes and pictures ahead of their use. Any thread may call it.</summary>
    public static void Prepare() =>
        Parallel.Invoke(ScopeLens.Prepare, () => Parallel.ForEach(Armoury.ForSale.Append(Armoury.Bonus), rifle => _ = rifle.Shape));

    public static PlayerRig Build(Scene scene, WeaponsData catalogue)
    {
        scene.Add(nameof(GunVfxPool)).Add<GunVfxPool>();
        Entity root = AddBody(scene);
        Camera eyes = AddEyes(root);
        Camera rifleCamera = AddRifleCamera(eyes.Entity);
        var outfitter = new Outfitter(eyes, rifleCamera, Sights.Build(root, eyes));

        Entity arms = rifleCamera.Entity.Child("Arms").With(new RifleLag());
        var holder = arms.Child("Weapon Holder").Add(new WeaponSwitching { sniperGunsData = catalogue });
        List<GunsInfo> offers = [];
        foreach (RiflePlan rifle in Armoury.ForSale)
            offers.Add(RewardedFinishes.For(rifle, outfitter.AddRifle(holder.Entity, rifle).Model.Furniture));
        return new PlayerRig(root, eyes, holder, outfitter.AddRifle(arms, Armoury.Bonus).Root, offers);
    }

    private static Entity AddBody(Scene scene)
    {
        Entity root = scene.Add("FirstPersonPlayer").Hidden();
        root.With(new PointerCapture()).With(new ControlRig()).With(new WeaponFireHaptics());
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        Walker walker = root.Add(new Walker { BlockedBy = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Bounds) });
        return root.With(new PlayerMovement
        {
            controller = walker,
            groundCheck = root.Child("Ground Check"),
            gravity = -20f,
            jumpHeight = 1.1f,

            // Rocks and logs can be stood on too.
            groundOnlyMask = LayerMask.Of(Layers.Ground, Layers.Default),
        });
    }

    private static Camera AddEyes(Entity body)
    {
        Entity head = body.Child("Main Camera", Vector3.Up * EyeHeight).With(new SoundListener());
        Camera camera = head.Add(new Camera { Layers = LayerMask.AllBut(Layers.Rifle) });
        MouseLook1 look = head.Add(new MouseLook1 { playerBody = body, xRotation = StartPitch, mouseSensitivity = LookSensitivity });
        head.Add(new ScopeSensitivity { look = look, view = camera });
        return camera;
    }

    /// <summary>The sway, the bob and the kick move only this camera, so a shot goes where the cross-hair is.</summary>
    private static Camera AddRifleCamera(Entity head)
    {
        Entity mount = head.Child("Rifle Camera");
        mount.Layer = Layers.Rifle;
        Camera camera = mount.Add(
            new Camera { Order = 1, IsOverlay = true, Layers = Layers.Rifle, FieldOfView = RifleFieldOfView, Near = 0.03f, Far = 5f });
        Lamp fill = mount.Child("Fill Light", new Vector3(-0.5f, 0.5f, 0.25f)).Add<Lamp>();
        fill.Entity.Add(new FillLight { Lamp = fill });
        mount.Add(new WeaponCameraMotion
        {
            swayLensShiftAmplitude = new Vector2(0.003f, 0.006f),
            moveBobHorizontalAmplitude = 0.012f,
            moveBobVerticalAmplitude = 0.022f,
            stepsPerMeter = 0.23f,
            fireFovKick = -1.2f,
        });
        return camera;
    }
}
