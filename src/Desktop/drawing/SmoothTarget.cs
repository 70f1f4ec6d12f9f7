using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>A multisampled picture of the window's size, for the scene to be drawn in.</summary>
internal sealed class SmoothTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenRenderbuffer();
    private readonly uint depths = gl.GenRenderbuffer();
    private Vector2 size;

    /// <summary>Gives the framebuffer, at this size.</summary>
    public uint Prepare(Vector2 wanted)
    {
        if (size != wanted)
        {
            size = wanted;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        return framebuffer;
    }

    /// <summary>Gives back the memory of the picture, once smooth edges are given up.</summary>
    public void Release()
    {
        if (size == default)
            return;

        size = default;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Copies the picture to the window, where drawing then goes on.</summary>
    public void Resolve()
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.X, (uint)size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
