/*
 * Draws the quads a painter has collected, in list order, each within its own clip rectangle, and
 * then empties the list. It sets the blending and depth state it needs itself, since Renderer
 * calls it between the scenes of cameras.
 */
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>Draws the pictures of the interface.</summary>
internal sealed class QuadPass(GL gl, GpuStore store)
{
    private readonly Shader shader = new(gl, "quad");

    /// <summary>Draws what a painter has collected, and empties it.</summary>
    public void Flush(Painter painter)
    {
        if (painter.Quads.Count == 0)
            return;

        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        store.DrawAhead(painter.Quads);

        // Maps pixels to the clip range of -1 to 1: at a width of 800, x = 400 becomes 400 * 2 /
        // 800 - 1 = 0.
        var toClip = Matrix3x2.CreateScale(new Vector2(2) / Display.Size) * Matrix3x2.CreateTranslation(-Vector2.One);
        foreach (var (image, resolution, transform, part, tint, clip) in painter.Quads)
        {
            gl.Scissor((int)clip.X, (int)clip.Y, (uint)MathF.Ceiling(clip.Width), (uint)MathF.Ceiling(clip.Height));
            store.Bind(image, resolution, onMesh: false);
            shader.Set("placement", transform * toClip);
            shader.Set("part", new Vector4(part.Min, part.Width, part.Height));
            shader.Set("tint", new Vector4(tint.Rgb * tint.A, tint.A));
            store.DrawQuad();
        }

        // The scissor also limits clears, so left on it would cut the depth clear of the next
        // scene to the last clip.
        gl.Disable(EnableCap.ScissorTest);
        painter.Quads.Clear();
    }
}
