/*
 * Builds the transform to clip space for a camera or a plain box, and culls bounds against it.
 * Points are row vectors, and visible depths run from -w to w.
 */
namespace Quillorant.Desktop;

/// <summary>What a camera or the sun sees: the transform to clip space, and the test for what lies outside it.</summary>
internal readonly struct View(Matrix4x4 toClip)
{
    public Matrix4x4 ToClip => toClip;

    public static View Of(Camera camera)
    {
        var (spread, near, far) = (camera.Spread, camera.Near, camera.Far);
        // With perspective, w is the depth itself. Near 1 and far 3 give M33 = 2 and M43 = -3, so
        // depth 1 lands on -1 and depth 3 on 3 / 3 = 1.
        var lens = camera.OrthographicSize is null
            ? new Matrix4x4 { M11 = 1 / spread.X, M22 = 1 / spread.Y, M33 = (far + near) / (far - near), M34 = 1, M43 = -2 * far * near / (far - near) }
            : Box(spread, near, far);
        return new(Pose.Of(camera.Object).Inverse * lens);
    }

    /// <summary>A lens without perspective.</summary>
    public static Matrix4x4 Box(Vector2 halfSize, float near, float far) =>
        new() { M11 = 1 / halfSize.X, M22 = 1 / halfSize.Y, M33 = 2 / (far - near), M43 = -(far + near) / (far - near), M44 = 1 };

    public bool Sees(in Bounds bounds)
    {
        var centre = Vector4.Transform(bounds.Centre, toClip);
        var half = bounds.Size / 2;
        var (x, y, z) = (toClip.X * half.X, toClip.Y * half.Y, toClip.Z * half.Z);
        for (var axis = 0; axis < 3; axis++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                // The most that a corner can add to the centre's value for this plane. With w 1, x
                // 3, side -1 and reach 1, 1 - 3 + 1 = -1, so the whole box is outside. A box
                // beyond no single plane counts as seen, even if it misses the view.
                var reach = MathF.Abs(x.W + side * x[axis]) + MathF.Abs(y.W + side * y[axis]) + MathF.Abs(z.W + side * z[axis]);
                if (centre.W + side * centre[axis] + reach < 0)
                    return false;
            }
        }

        return true;
    }
}
