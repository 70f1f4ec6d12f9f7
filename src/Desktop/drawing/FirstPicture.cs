using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>
/// Puts the first picture of the interface together on the processor and copies it to the window whole, with no shader.
/// Before it could draw with the shader of the interface, the driver would have to compile it; where the processor
/// draws and has no shaders kept from an earlier launch, that takes longer than all else before the first picture.
/// The images go on the card as they would have, for the next picture, which the shader draws.
/// </summary>
internal sealed class FirstPicture(GL gl, GpuStore store)
{
    public void Draw(List<Quad> quads)
    {
        var (width, height) = ((int)Display.Width, (int)Display.Height);
        store.DrawAhead(quads);
        var images = new Dictionary<(Image, Vector2), Pixels>();
        var layers = quads.ConvertAll(quad =>
        {
            var key = (quad.Image, quad.Resolution);
            if (!images.TryGetValue(key, out var pixels))
                images[key] = pixels = store.Take(quad.Image, quad.Resolution);
            return (quad, pixels);
        });

        // Held outside the managed heap, which would keep its pages for long after.
        using var picture = new NativeBytes(width * height * 4);
        Composer.Compose(picture.Memory, width, height, Theme.Ink, layers);

        // Its rows go from the top down, as the window's do where the processor draws, and its colours lie in the same
        // order, so that there the driver copies it as it is. That is asked for as a copy turned upside down, since the
        // rows of a picture on the card go up.
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Bgra,
            PixelType.UnsignedByte, picture.GetSpan());
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private sealed unsafe class NativeBytes(int length) : MemoryManager<byte>
    {
        private readonly byte* bytes = (byte*)NativeMemory.Alloc((nuint)length);

        public override Span<byte> GetSpan() => new(bytes, length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(bytes + elementIndex);

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing) => NativeMemory.Free(bytes);
    }
}
