using Wildmark.Platform.Audio;
using Wildmark.Platform.Physics;

namespace Wildmark.Game.PinPull;

/// <summary>What the figures and hazards of a puzzle all do: look, walk, turn, sound and explode.</summary>
public static class Pieces
{
    public const float EffectSeconds = 3f;

    /// <summary>Of arrows and cannon balls, in units a second.</summary>
    public const float MissileSpeed = 75f;

    private const float EyeHeight = 1f;
    private const float RestingSpeed = 0.5f;

    /// <summary>Blasts set off closer together than this in one frame are one blast.</summary>
    private const float SameBlastWithin = 0.5f;

    /// <summary>The frame and place of the last blast that was heard.</summary>
    private static (long Frame, Vector3 Position) _lastBlast = (-1, Vector3.Zero);

    /// <summary>Looks from eye height for the nearest thing that can be seen or that blocks the view.</summary>
    public static bool Sees(this Entity watcher, Vector3 direction, out Hit hit) =>
        Cast(watcher.Position + Vector3.Up * EyeHeight, direction, Layers.PuzzleSight, out hit);

    public static bool Cast(Vector3 from, Vector3 direction, LayerMask layers, out Hit hit) =>
        Collisions.CastRay(new Ray(from, direction), float.PositiveInfinity, layers, out hit);

    public static void MoveTowards(this Entity piece, Vector3 goal, float speed) =>
        piece.Position = piece.Position.MovedTowards(goal, speed * Clock.Delta);

    public static void WalkTowards(this Entity piece, float x, float speed) => piece.MoveTowards(piece.Position with { X = x }, speed);

    /// <summary>Turns left for a negative side and right for a positive one.</summary>
    public static void Face(this Entity piece, float side)
    {
        if (side != 0f)
            piece.Angles = piece.Angles with { Y = MathF.CopySign(90f, side) };
    }

    /// <summary>Plays a clip, or else the source's own, unless the puzzles' sounds are switched off.</summary>
    public static void PlayEffect(this SoundSource? source, SoundClip? clip = null)
    {
        if (SettingsManager.SfxEnabled && source is not null && (clip ?? source.Clip) is { } sound)
            source.PlayOnce(sound);
    }

    public static void SetOff(this Entity explosion, Vector3 position, float seconds = EffectSeconds)
    {
        Entity copy = explosion.Copy(position, Quaternion.Identity);

        // A bomb and the one it falls on each set it off. Two copies of one sound started together add up in step: no
        // louder a blast to the ear, but twice the level, which the limiter has to flatten.
        if (_lastBlast.Frame != Clock.Frame || Vector3.Distance(_lastBlast.Position, position) > SameBlastWithin)
            copy.Get<SoundSource>().PlayEffect();
        _lastBlast = (Clock.Frame, position);
        copy.DestroyAfter(seconds);
    }

    /// <summary>Takes a body out of the simulation once it has landed, so that no one who is struck in a fall hangs in the air.</summary>
    public static IEnumerable<Wait> FreezeOnLanding(this PhysicsBody body)
    {
        yield return Wait.Until(() => MathF.Abs(body.Velocity.Y) < RestingSpeed);
        body.IsKinematic = true;
    }
}
