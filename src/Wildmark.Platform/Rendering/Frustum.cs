/*
 * Takes six inward-facing planes from a view's matrix once, then rejects a box that lies wholly
 * behind one of them.
 */
using System.Runtime.CompilerServices;

namespace Wildmark.Platform.Rendering;

/// <summary>The space that a view takes in.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Plane> _planes;

    public Frustum(in View view)
    {
        Matrix4x4 clip = Matrix4x4.Transpose(view.WorldToClip);
        // Near is Z alone because clip depth starts at 0, not -W.
        ReadOnlySpan<Vector4> planes = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        for (int i = 0; i < planes.Length; i++)
            _planes[i] = new Plane(planes[i]);
    }

    public bool Touches(in Box box)
    {
        (Vector3 center, Vector3 half) = (box.Center, box.Size * 0.5f);
        foreach (Plane plane in _planes)
        {
            // Both sides scale with the normal's length, so the planes need no normalising.
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), half))
                return false;
        }

        // A box outside past a corner, yet behind no single plane, also gets here.
        return true;
    }
}
