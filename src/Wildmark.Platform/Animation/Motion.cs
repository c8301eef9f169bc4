namespace Wildmark.Platform.Animation;

/// <summary>A movement of a rig: a function that, given the rest pose and a phase from 0 to 1, changes the pose.</summary>
public sealed class Motion(float seconds, Action<Pose, float> shape)
{
    /// <summary>Leaves the rig in its rest pose.</summary>
    public static Motion Still => new(1f, static (_, _) => { });

    public float Seconds { get; } = seconds;

    /// <summary>Whether it starts again at its end rather than holding the last pose.</summary>
    public bool Loops { get; init; }

    public void Shape(Pose pose, float phase) => shape(pose, phase);

    /// <summary>The same movement, worked out once for a rig and then only interpolated. For shapes that are costly.</summary>
    public Motion Baked(Pose rest, int steps)
    {
        var frames = new Pose[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            frames[step] = new Pose(rest.BoneCount);
            frames[step].CopyFrom(rest);
            shape(frames[step], step / (float)steps);
        }

        return new Motion(Seconds, Interpolate) { Loops = Loops };

        void Interpolate(Pose pose, float phase)
        {
            int step = Math.Min((int)(phase * steps), steps - 1);
            pose.Mix(frames[step], frames[step + 1], phase * steps - step);
        }
    }
}
