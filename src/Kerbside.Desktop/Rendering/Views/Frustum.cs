/*
 * Turns a world-to-clip matrix into six inward-facing planes and culls boxes by the side they lie
 * on. The planes stay unnormalised, since only the sign of a distance counts. A box just beyond a
 * corner can still pass.
 */
using System.Runtime.CompilerServices;

namespace Kerbside.Desktop;

/// <summary>The six planes around what a projection can see.</summary>
readonly struct Frustum
{
    readonly Planes planes;

    /// <param name="toClip">From the world to OpenGL's clip space.</param>
    public Frustum(Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            // The second term is the box's reach along the normal, so a negative sum puts even its
            // innermost corner outside.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0) return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
