namespace Wildmark.Platform.Effects;

/// <summary>How the particles of an emitter are born, move and fade.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles given off at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles given off each second from then on, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>The size of the box, around the emitter, in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Degrees from the emitter's forward axis within which particles set off; 180 is every way.</summary>
    public float Spread { get; init; } = 180f;

    public Between Speed { get; init; }
    public Between Lifetime { get; init; } = 1f;

    /// <summary>Metres across at birth.</summary>
    public Between Size { get; init; } = 0.1f;

    /// <summary>The most of the view's height that a particle covers, so that a speck stays one close by or in a scope.</summary>
    public float LargestOnScreen { get; init; } = float.PositiveInfinity;

    /// <summary>The factor on the size at the end of life.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second of a flake that flips over as it falls.</summary>
    public float Flutter { get; init; }

    /// <summary>Draws a particle along its flight, longer by the way it goes in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Metres a second squared, downwards; below zero particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which particles lose their speed to the air.</summary>
    public float Drag { get; init; }

    /// <summary>A steady drift.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>Metres a second of aimless drift.</summary>
    public float Wander { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What the colour has been multiplied by at the end of life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>The share of a life spent appearing.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of a life spent vanishing.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Pulses a second of the opacity.</summary>
    public float Twinkle { get; init; }

    /// <summary>Particles move with the emitter instead of staying where they were let go.</summary>
    public bool FollowsEmitter { get; init; }

    public bool InRealTime { get; init; }
}
