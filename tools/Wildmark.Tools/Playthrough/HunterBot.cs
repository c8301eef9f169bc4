using Wildmark.Game.Flow;
using Wildmark.Game.Shooting.Rifles;
using Wildmark.Platform.Input;
using Wildmark.Tools.Headless;

namespace Wildmark.Tools.Playthrough;

/// <summary>Plays a hunt. It reads the scene to see, but acts only through the mouse and the keyboard, as a player does.</summary>
public sealed partial class HunterBot(HeadlessGame game, HunterSkill? skill = null)
{
    private const float StalkSeconds = 0.5f;

    private readonly HunterSkill _skill = skill ?? HunterSkill.Expert;

    // Its own generator, so that the bot leaves the game's random numbers alone.
    private readonly Rng _nerves = new(7);

    public int ShotsFired { get; private set; }

    private static bool HasMetObjective => !HuntSelection.IsTimeHuntSelected() && DinoCountScript.dinoCount >= HuntSelection.ObjectiveKills;
    private static Entity Player => GameManagerScript.Instance!.Sniper_Controller!;
    private static RifleController Rifle => Player.GetInChildren<RifleController>()!;

    /// <summary>Hunts until the level has an outcome.</summary>
    public void HuntToTheEnd(float timeoutSeconds = 1200f) => HuntUntil(() => false, timeoutSeconds);

    /// <summary>Hunts until the condition holds or the level has an outcome.</summary>
    public void HuntUntil(Func<bool> condition, float timeoutSeconds = 1200f)
    {
        float deadline = Clock.RealTime + timeoutSeconds;
        while (Hunts.IsUnderWay && !condition())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"The hunt had {DinoCountScript.dinoCount} kills after {timeoutSeconds} s.");

            if (HasMetObjective)
                game.Step();
            else if (TakeAim())
                Fire();
            else
                Stalk();
        }
    }

    /// <summary>Turns to the best creature, scopes, zooms and follows it. False when none can be shot from here.</summary>
    public bool TakeAim()
    {
        if (ChooseTarget() is not { } target)
            return false;

        bool useScope = Rifle.SupportsZoomButton && DistanceTo(target) > PointBlankMetres;
        if (AngleTo(target) > Rifle.fpsCam.FieldOfView || !useScope)
            SetScope(false);

        Follow(target, Vector2.Zero, until: () => AngleTo(target) < OnTargetDegrees);
        if (useScope)
            ZoomIn(target);

        // The same unsteadiness of the hand is a wider angle in a wider view.
        Vector2 error = _nerves.InsideCircle() * _skill.AimErrorDegrees * (Rifle.zoom ? 1f : UnscopedErrorFactor);
        float readyAt = Clock.RealTime + _skill.AimSeconds * (Rifle.zoom ? 1f : HurriedShare);
        return Follow(target, error, until: () => Clock.RealTime >= readyAt && !Rifle.isReloading && Clock.Scale >= 1f);
    }

    /// <summary>Clicks the left button within one frame, so that the shot leaves while the aim is true.</summary>
    public void Fire()
    {
        int rounds = Rifle.currentAmmo;
        RawInput.Submit(InputEvent.Press(Key.MouseLeft));
        game.Release(Key.MouseLeft);
        if (Hunts.IsUnderWay && Rifle.currentAmmo < rounds)
            ShotsFired++;
    }

    /// <summary>Keeps the nearest creature in the middle of the view without harming it, which in Pro Hunt draws its attack.</summary>
    public void WatchUntil(Func<bool> condition)
    {
        while (Hunts.IsUnderWay && !condition() && Quarry().FirstOrDefault() is { } creature)
            Follow(BodyOf(creature), Vector2.Zero, condition);
    }

    public void Watch(float seconds)
    {
        float end = Clock.RealTime + seconds;
        WatchUntil(() => Clock.RealTime >= end);
    }

    /// <summary>Walks a few steps towards the nearest creature, sidestepping to get round whatever hides it.</summary>
    public void Stalk()
    {
        if (!Hunts.IsUnderWay || !Quarry().Any())
        {
            game.Step();
            return;
        }

        SetScope(false);
        Key sidestep = Clock.RealTime % 8f < 4f ? Key.A : Key.D;
        game.Hold(Key.W);
        game.Hold(sidestep);
        Watch(StalkSeconds);
        game.Release(sidestep);
        game.Release(Key.W);
    }
}
