using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>The depths of the region ahead of a camera as the sun sees them, on texture unit 1.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 1;

    // How far the region reaches towards the sun and away from it, from its middle, in reaches.
    private const float TowardsSun = 2.5f;
    private const float AwayFromSun = 1.5f;

    private readonly GL gl;
    private readonly GpuStore store;
    private readonly Shader shader;
    private readonly uint texture;
    private readonly uint framebuffer;
    private readonly uint size;
    private readonly StillShadows? still;
    private bool stillIsTaken;

    /// <param name="keepsStill">Whether the depths of what stands still are kept from picture to picture.</param>
    public ShadowMap(GL gl, GpuStore store, uint size, bool keepsStill)
    {
        (this.gl, this.store, this.size, shader) = (gl, store, size, new(gl, "shadow"));
        (texture, framebuffer) = DepthTarget(gl, (int)size);
        if (keepsStill)
            still = new(gl, size, Cast);
    }

    /// <summary>The region whose shadows the map holds: what casts into it and what it shades.</summary>
    public View View { get; private set; }

    /// <summary>From the world to the places and depths of the map, which may reach wider and deeper than the region.</summary>
    public Matrix4x4 ToMap { get; private set; }

    /// <summary>Scales and then shifts a place on the map to one in the region, towards whose sides shadows fade.</summary>
    public (Vector3 Scale, Vector3 Shift) ToRegion { get; private set; }

    /// <summary>The side of one of its pixels, in the world.</summary>
    public float Grain { get; private set; }

    /// <summary>Whether the depths of what stands still are kept, where they can be.</summary>
    public bool KeepsStill { get; set; } = true;

    /// <summary>
    /// To be called before each picture. Only the first camera of a picture keeps the depths of what stands still, so
    /// that two cameras do not take turns drawing them again.
    /// </summary>
    public void BeginPicture() => stillIsTaken = false;

    public void Draw(Stage stage, Camera camera)
    {
        var reach = camera.ShadowReach;
        var facing = Maths.Facing(-stage.Sky.ToSun);
        Grain = 2 * reach / size;

        // The region moves by whole pixels of the map, or the edges of all shadows would crawl.
        var middle = Vector3.Round((camera.Object.Position + camera.Object.Forward * reach * 0.8f).Rotated(Quaternion.Conjugate(facing)) / Grain);
        var (near, far) = (-TowardsSun * reach, AwayFromSun * reach);
        View = Box(facing, Grain, middle, reach, near, far);

        var keeper = KeepsStill && !stillIsTaken ? still : null;
        stillIsTaken |= keeper is not null;
        still?.PutBack(framebuffer);
        var deeper = keeper is null ? 0 : keeper.Margin * Grain;

        // The offset is in steps of depth, which are the longer the deeper the map reaches.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4 * (far - near) / (far - near + 2 * deeper));
        shader.Use();
        if (keeper is null)
            DrawAll(stage, camera);
        else
            DrawMoving(stage, camera, keeper, facing, middle, (near, far));

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, keeper?.Texture ?? texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Whether a mesh that a camera may see throws a shadow.</summary>
    public static bool Casts(MeshView shown, Camera camera) =>
        shown is { CastsShadow: true, Material: { Blend: Blend.Opaque, Unlit: false } }
        && (camera.Layers & 1 << shown.Object.Layer) != 0 && shown.Object.TotalAlpha >= 0.5f;

    /// <summary>A box in the sun's axes around a middle given in pixels of a map.</summary>
    public static View Box(Quaternion facing, float grain, Vector3 middle, float halfSide, float near, float far) =>
        new(new Pose((middle * grain).Rotated(facing), facing).Inverse * View.Box(new(halfSide), near, far));

    /// <summary>A square depth texture with smooth comparisons, bound to the unit of shadows, and a framebuffer on it.</summary>
    public static (uint Texture, uint Framebuffer) DepthTarget(GL gl, int side)
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }

    private void DrawAll(Stage stage, Camera camera)
    {
        (ToMap, ToRegion) = (View.ToClip, (Vector3.One, Vector3.Zero));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var shown in stage.Meshes)
        {
            if (Casts(shown, camera) && View.Sees(shown.Bounds))
                Cast(shown, ToMap);
        }
    }

    /// <summary>Draws what moves over the still casters' depths, its own map keeping what that covers.</summary>
    private void DrawMoving(Stage stage, Camera camera, StillShadows keeper, Quaternion facing, Vector3 middle, (float Near, float Far) depths)
    {
        keeper.Prepare(stage, camera, facing, Grain, middle, depths);
        var (corner, depth) = (keeper.Corner(middle), depths.Far - depths.Near);
        var widths = new Vector3(keeper.Side / (float)size, keeper.Side / (float)size, (depth + 2 * keeper.Margin * Grain) / depth);
        var shifts = new Vector3(-corner.X / (float)size, -corner.Y / (float)size, ((keeper.Depth - middle.Z - keeper.Margin) * Grain) / depth);
        (ToMap, ToRegion) = (keeper.View.ToClip, (widths, shifts));

        foreach (var shown in stage.Meshes)
        {
            if (Moves(shown, camera))
                keeper.Cover(shown.Bounds);
        }

        keeper.Open(framebuffer, corner);
        foreach (var shown in stage.Meshes)
        {
            if (Moves(shown, camera))
                Cast(shown, ToMap);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private bool Moves(MeshView shown, Camera camera) =>
        !shown.IsStill && Casts(shown, camera) && View.Sees(shown.Bounds);

    private void Cast(MeshView shown, Matrix4x4 toClip)
    {
        ScenePass.FaceOutwards(gl, shown.Object.WorldMatrix);
        shader.Set("toClip", shown.Object.WorldMatrix * toClip);
        store.Draw(shown.Mesh);
    }
}
