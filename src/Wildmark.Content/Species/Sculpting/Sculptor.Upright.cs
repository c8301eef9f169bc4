namespace Wildmark.Content.Species.Sculpting;

public sealed partial class Sculptor
{
    /// <summary>
    /// A way through the air that is easier to draw with the animal standing than along a tilted part: each step is taken in the
    /// upright axes of the figure, in the measures of this part, and the whole is returned in this part's own axes.
    /// </summary>
    public Vector3[] Upright(Vector3 start, params ReadOnlySpan<Vector3> steps)
    {
        var path = new Vector3[steps.Length + 1];
        path[0] = start;
        Quaternion back = Quaternion.Conjugate(_rotation);
        for (int i = 0; i < steps.Length; i++)
            path[i + 1] = path[i] + steps[i].Rotated(back);
        return path;
    }
}
