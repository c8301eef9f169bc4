/*
 * Takes animal attacks off the player's health in Pro Hunt and fails the level when none is left.
 * A hit shows the pain panel and lowers the health that OnStart filled; at zero,
 * BeginProHuntPlayerDeathSequence sets the flag behind IsEnding, tips the player rig over and
 * leads to GameOverFunc. From then on IsEnding turns away further hits, and Pause checks it too.
 */
using Wildmark.Game.Shooting.Player;
using Wildmark.Game.Shooting.Rifles;

namespace Wildmark.Game.Flow;

// The player's health, pain and death in Pro Hunt.
public sealed partial class GameManagerScript
{
    private const float PainSeconds = 1.2f;
    private const float ShortestFall = 0.01f;
    private const float SmallestGroundOffset = 0.001f;

    public Entity PainUI = null!;
    public float proHuntPlayerMaxHealth = 100f;
    [RuntimeState] public float proHuntPlayerCurrentHealth;
    public float proHuntDeathFallDuration = 0.35f;
    public float proHuntDeathFallPitch = 80f;
    public float proHuntDeathFallRoll;
    public float proHuntDeathYawOffset;
    public float proHuntDeathGroundOffset;
    public bool disablePlayerControlOnProHuntDeath = true;

    private bool _proHuntFailSequenceStarted;
    private Routine? _hidePain;

    private bool IsEnding => once || _proHuntFailSequenceStarted || IsWon;

    /// <summary>The last needed kill wins the level at once, although its completion follows a moment later.</summary>
    private bool IsWon => levelManager.IfSet()?.dinoCountScript.IfSet() is { thiscount: > 0, IsObjectiveReached: true };

    public void ApplyProHuntAnimalAttackDamage(float damage)
    {
        if (!HuntSelection.IsProHuntSelected() || IsEnding || damage <= 0f)
            return;

        // The timer of an earlier hit must go first: after hits at 0 and 1 s it would hide the
        // panel at 1.2 s, not at 2.2 s.
        _hidePain?.Stop();
        PainUI.Show();
        _hidePain = CallAfter(PainSeconds, HidePainUI);
        proHuntPlayerCurrentHealth = MathF.Max(0f, proHuntPlayerCurrentHealth - damage);
        if (proHuntPlayerCurrentHealth <= 0f)
            BeginProHuntPlayerDeathSequence();
    }

    public void HidePainUI() => PainUI.Hide();

    private static void TakeControlFrom(Entity player)
    {
        EnableWalking(player, false);
        if (player.GetInChildren<RifleController>() is { zoom: true } rifle)
            rifle.OnZoomButtonPressed();

        if (player.GetInChildren<MouseLook1>(includeInactive: true) is not { } look)
            return;

        look.lockRotation = true;
        look.Enabled = false;
    }

    private void BeginProHuntPlayerDeathSequence()
    {
        if (IsEnding)
            return;

        _proHuntFailSequenceStarted = true;
        // A low-end device gets the final pose and GameOverFunc at once. Elsewhere the fall and
        // the message run as two routines, and GameOverFunc is handed to the message.
        TriggerProHuntDeathFall(instant: _lowEndDevice);
        if (_lowEndDevice)
            GameOverFunc();
        else
            StartRoutine(ShowOutcomeMessage(failMssg, GameOverFunc));
    }

    private void TriggerProHuntDeathFall(bool instant)
    {
        Entity? player = levelManager.IfSet()?.fpsMain.IfSet()
            ?? Array.Find([Sniper_Controller, Rfps_Controller], rig => rig is { IsActiveInScene: true });
        if (player is null)
        {
            Log.Warning("GameManagerScript: Pro Hunt death fall skipped, player target not found.");
            return;
        }

        if (disablePlayerControlOnProHuntDeath)
            TakeControlFrom(player);

        // A duration of 0 skips the loop in Fall, so the end pose is set directly and nothing is
        // divided by zero.
        StartRoutine(Fall(player, instant || proHuntDeathFallDuration <= ShortestFall ? 0f : proHuntDeathFallDuration));
    }

    private IEnumerable<Wait> Fall(Entity player, float duration)
    {
        (Vector3 angles, Vector3 position) = (player.Angles, player.Position);
        // Real time drives the fall, so it also finishes while the game clock stands still.
        for (float elapsed = 0f; elapsed < duration; elapsed += Clock.RealDelta)
        {
            ApplyFallPose(player, angles, position, elapsed / duration);
            yield return Wait.NextFrame;
        }

        // The loop stops short of the end: with 0.35 s and frames of 0.1 s its last blend is about
        // 0.86.
        ApplyFallPose(player, angles, position, 1f);
    }

    private void ApplyFallPose(Entity player, Vector3 startAngles, Vector3 startPosition, float blend)
    {
        // Pitch and roll are angles to arrive at, while yaw is an offset from the starting
        // heading. From a pitch of 10 to 80 the turn is 70, so half way the pitch is 45.
        var turn = new Vector3(
            Scalar.AngleBetween(startAngles.X, proHuntDeathFallPitch),
            Scalar.AngleBetween(0f, proHuntDeathYawOffset),
            Scalar.AngleBetween(startAngles.Z, proHuntDeathFallRoll));
        player.Angles = startAngles + turn * blend;
        if (MathF.Abs(proHuntDeathGroundOffset) > SmallestGroundOffset)
            player.Position = startPosition + Vector3.Up * (proHuntDeathGroundOffset * blend);
    }
}
