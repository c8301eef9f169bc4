using Jitter2.Dynamics;

namespace Wildmark.Platform.Physics;

/// <summary>The ways in which the simulation may move a body.</summary>
public enum Freedom
{
    Full = MotionAxes.All,

    /// <summary>Moves along x and y and never turns.</summary>
    PlaneUpright = MotionAxes.LinearX | MotionAxes.LinearY,
}
