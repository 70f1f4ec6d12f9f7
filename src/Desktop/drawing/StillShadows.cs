using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>
/// The depths of the shadow casters that stand still, over a region wider and deeper than a shadow map's by a margin.
/// They are drawn again only once the map's region leaves it or what stands in it changes, and are otherwise copied
/// into the map, so that a picture draws only what moves. Both lie on the same grid of pixels, so a shadow falls where
/// it would have fallen had all been drawn anew.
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
    private View view;
    private (int Count, int Sum) drawn;
    private bool isDrawn;

    public StillShadows(GL gl, uint size, Action<MeshView, Matrix4x4> cast)
    {
        (this.gl, this.size, this.cast, Margin) = (gl, (int)size, cast, (int)size / 4);
        var depths = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent16, Side, Side);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depths);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>How far it reaches beyond a map on every side and in depth, in pixels of the map.</summary>
    public int Margin { get; }

    /// <summary>The depth of its middle, in pixels of the map along the sun's axis.</summary>
    public float Depth => middle.Z;

    private uint Side => (uint)(size + 2 * Margin);

    /// <summary>Draws the still casters again if they no longer cover a map whose middle is given in its pixels.</summary>
    /// <param name="depths">How far the map reaches towards the sun and away from it, from its middle.</param>
    public void Prepare(Stage stage, Camera camera, Quaternion facing, float grain, Vector3 mapMiddle, (float Near, float Far) depths)
    {
        var isSame = isDrawn && facing == this.facing && grain == this.grain;
        var offset = mapMiddle - middle;
        if (isSame && MathF.Max(MathF.Abs(offset.X), MathF.Max(MathF.Abs(offset.Y), MathF.Abs(offset.Z))) <= Margin
            && Sum(stage, camera, draw: false) == drawn)
        {
            return;
        }

        // Drawn ahead of the way that the map has been going, that they cover it for as long as they can.
        middle = isSame ? mapMiddle + Vector3.Clamp(offset, new(-Margin), new(Margin)) : mapMiddle;
        (this.facing, this.grain, isDrawn) = (facing, grain, true);
        var deeper = Margin * grain;
        view = ShadowMap.Box(facing, grain, middle, (size / 2 + Margin) * grain, depths.Near - deeper, depths.Far + deeper);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Side, Side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        drawn = Sum(stage, camera, draw: true);
    }

    /// <summary>Copies the depths over a map whose middle is given in its pixels into a framebuffer of a map's size.</summary>
    public void CopyTo(uint target, Vector3 mapMiddle)
    {
        var corner = mapMiddle - middle + new Vector3(Margin);
        var (x, y) = ((int)corner.X, (int)corner.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(x, y, x + size, y + size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Counts the still casters within reach and sums what tells them apart, drawing them if asked.</summary>
    private (int Count, int Sum) Sum(Stage stage, Camera camera, bool draw)
    {
        var (count, sum) = (0, 0);
        foreach (var shown in stage.Meshes)
        {
            if (!shown.IsStill || !ShadowMap.Casts(shown, camera) || !view.Sees(shown.Bounds))
                continue;

            var bounds = shown.Bounds;
            (count, sum) = (count + 1, unchecked(sum + HashCode.Combine(RuntimeHelpers.GetHashCode(shown), RuntimeHelpers.GetHashCode(shown.Mesh), bounds.Min, bounds.Max)));
            if (draw)
                cast(shown, view.ToClip);
        }

        return (count, sum);
    }
}
