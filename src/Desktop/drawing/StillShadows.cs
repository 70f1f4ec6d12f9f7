using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>
/// A shadow map wider and deeper than a camera's region by a margin, which holds the depths of the casters that stand
/// still from picture to picture. They are drawn again only once the region leaves it or what stands in it changes.
/// A picture draws over them what moves, within the region, and then puts back what that covered, so that it draws
/// only what moves. Both lie on the same grid of pixels, so a shadow falls where it would fall if all were drawn anew.
/// </summary>
internal sealed class StillShadows
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly int size;
    private readonly Action<MeshView, Matrix4x4> cast;
    private Quaternion facing;
    private float grain;
    private Vector3 middle;
    private (int Count, int Sum) drawn;
    private bool isDrawn;
    private (int X, int Y, int Right, int Top) covered = Nothing;
    private (int X, int Y, int Right, int Top) kept = Nothing;

    public StillShadows(GL gl, uint size, Action<MeshView, Matrix4x4> cast)
    {
        (this.gl, this.size, this.cast, Margin) = (gl, (int)size, cast, (int)size / 4);
        (Texture, framebuffer) = ShadowMap.DepthTarget(gl, Side);
    }

    /// <summary>How far it reaches beyond a region on every side and in depth, in pixels.</summary>
    public int Margin { get; }

    /// <summary>The depth of its middle, in pixels along the sun's axis.</summary>
    public float Depth => middle.Z;

    public uint Texture { get; }

    /// <summary>What it covers, the same grid of pixels as the region's but wider.</summary>
    public View View { get; private set; }

    public int Side => size + 2 * Margin;

    private static (int, int, int, int) Nothing => (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    /// <summary>Draws the still casters again if they no longer cover a region whose middle is given in pixels.</summary>
    /// <param name="depths">How far the region reaches towards the sun and away from it, from its middle.</param>
    public void Prepare(Stage stage, Camera camera, Quaternion facing, float grain, Vector3 regionMiddle, (float Near, float Far) depths)
    {
        var isSame = isDrawn && facing == this.facing && grain == this.grain;
        var offset = regionMiddle - middle;
        if (isSame && MathF.Max(MathF.Abs(offset.X), MathF.Max(MathF.Abs(offset.Y), MathF.Abs(offset.Z))) <= Margin
            && Sum(stage, camera, draw: false) == drawn)
        {
            return;
        }

        // Drawn ahead of the way that the region has been going, to cover it for as long as they can.
        middle = isSame ? regionMiddle + Vector3.Clamp(offset, new(-Margin), new(Margin)) : regionMiddle;
        (this.facing, this.grain, isDrawn) = (facing, grain, true);
        var deeper = Margin * grain;
        View = ShadowMap.Box(facing, grain, middle, Side / 2 * grain, depths.Near - deeper, depths.Far + deeper);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Side, (uint)Side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        drawn = Sum(stage, camera, draw: true);
    }

    /// <summary>The bottom left of a region whose middle is given in pixels, in its pixels.</summary>
    public (int X, int Y) Corner(Vector3 regionMiddle) => ((int)(regionMiddle.X - middle.X) + Margin, (int)(regionMiddle.Y - middle.Y) + Margin);

    /// <summary>Notes what a caster that moves is about to cover.</summary>
    public void Cover(in Bounds bounds)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var place = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var onMap = (Vector4.Transform(place, View.ToClip).AsVector2() + Vector2.One) * (Side / 2f);
            (low, high) = (Vector2.Min(low, onMap), Vector2.Max(high, onMap));
        }

        covered = (Math.Min(covered.X, (int)low.X - 1), Math.Min(covered.Y, (int)low.Y - 1),
            Math.Max(covered.Right, (int)high.X + 2), Math.Max(covered.Top, (int)high.Y + 2));
    }

    /// <summary>
    /// Keeps in a framebuffer of a region's size what the casters noted will cover within the region, and makes its
    /// own framebuffer the one drawn into, with only the region open to drawing.
    /// </summary>
    public void Open(uint keeper, (int X, int Y) corner)
    {
        kept = (Math.Max(covered.X, corner.X), Math.Max(covered.Y, corner.Y), Math.Min(covered.Right, corner.X + size),
            Math.Min(covered.Top, corner.Y + size));
        covered = Nothing;
        Copy(framebuffer, keeper, (kept.X, kept.Y), (0, 0));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Side, (uint)Side);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(corner.X, corner.Y, (uint)size, (uint)size);
    }

    /// <summary>Puts back what the casters that moved covered, from the framebuffer that kept it.</summary>
    public void PutBack(uint keeper)
    {
        Copy(keeper, framebuffer, (0, 0), (kept.X, kept.Y));
        kept = Nothing;
    }

    private void Copy(uint from, uint to, (int X, int Y) source, (int X, int Y) target)
    {
        var (width, height) = (kept.Right - kept.X, kept.Top - kept.Y);
        if (width <= 0 || height <= 0)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(source.X, source.Y, source.X + width, source.Y + height, target.X, target.Y, target.X + width,
            target.Y + height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Counts the still casters within reach and sums what tells them apart, drawing them if asked.</summary>
    private (int Count, int Sum) Sum(Stage stage, Camera camera, bool draw)
    {
        var (count, sum) = (0, 0);
        foreach (var shown in stage.Meshes)
        {
            if (!shown.IsStill || !ShadowMap.Casts(shown, camera) || !View.Sees(shown.Bounds))
                continue;

            var bounds = shown.Bounds;
            (count, sum) = (count + 1, unchecked(sum + HashCode.Combine(RuntimeHelpers.GetHashCode(shown), RuntimeHelpers.GetHashCode(shown.Mesh), bounds.Min, bounds.Max)));
            if (draw)
                cast(shown, View.ToClip);
        }

        return (count, sum);
    }
}
