using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>The depths of the region ahead of a camera as the sun sees them, on texture unit 1.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 1;

    private readonly GL gl;
    private readonly GpuStore store;
    private readonly Shader shader;
    private readonly uint framebuffer;
    private readonly uint size;

    public ShadowMap(GL gl, GpuStore store, uint size)
    {
        (this.gl, this.store, this.size, shader) = (gl, store, size, new(gl, "shadow"));
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public View View { get; private set; }

    /// <summary>The side of one of its pixels, in the world.</summary>
    public float Grain { get; private set; }

    public void Draw(Stage stage, Camera camera)
    {
        var reach = camera.ShadowReach;
        var facing = Maths.Facing(-stage.Sky.ToSun);
        Grain = 2 * reach / size;

        // The region moves by whole pixels of the map, or the edges of all shadows would crawl.
        var centre = (camera.Object.Position + camera.Object.Forward * reach * 0.8f).Rotated(Quaternion.Conjugate(facing));
        centre = Vector3.Round(centre / Grain) * Grain;
        View = new(new Pose(centre.Rotated(facing), facing).Inverse * View.Box(new(reach), -2.5f * reach, 1.5f * reach));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        shader.Use();
        foreach (var shown in stage.Meshes)
        {
            if (shown is not { CastsShadow: true, Material: { Blend: Blend.Opaque, Unlit: false } }
                || (camera.Layers & 1 << shown.Object.Layer) == 0 || !View.Sees(shown.Bounds) || shown.Object.TotalAlpha < 0.5f)
            {
                continue;
            }

            ScenePass.FaceOutwards(gl, shown.Object.WorldMatrix);
            shader.Set("toClip", shown.Object.WorldMatrix * View.ToClip);
            store.Draw(shown.Mesh);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
