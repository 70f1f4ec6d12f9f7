using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>Draws what one camera sees: shadows, solids from near to far, the sky, then all that is see-through.</summary>
internal sealed class ScenePass(GL gl, GpuStore store, bool fineShadows)
{
    // A card draws a large map at once; a processor is spared drawing again what stands still in a small one.
    private readonly ShadowMap shadows = new(gl, store, fineShadows ? 4096u : 1024u, keepsStill: !fineShadows);
    private readonly MeshShaders shaders = new(gl, store, fineShadows);
    private readonly ParticlePass particles = new(gl);
    private readonly Shader skyShader = new(gl, "sky");
    private readonly Shader nightSkyShader = new(gl, "sky", "STARS");
    private readonly List<Item> solid = [];
    private readonly List<Item> seeThrough = [];
    private readonly List<Item> onTop = [];

    public int Triangles { get; set; }

    /// <inheritdoc cref="ShadowMap.KeepsStill"/>
    public bool KeepsStillShadows { get => shadows.KeepsStill; set => shadows.KeepsStill = value; }

    /// <inheritdoc cref="ShadowMap.BeginPicture"/>
    public void BeginPicture() => shadows.BeginPicture();

    /// <summary>A mirrored object has its triangles the other way round.</summary>
    public static void FaceOutwards(GL gl, in Matrix4x4 world) =>
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    public void Draw(Stage stage, Camera camera, uint framebuffer)
    {
        var (view, area) = (View.Of(camera), camera.Area);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (camera.ShadowReach > 0)
            shadows.Draw(stage, camera);

        // The meshes are picked and sorted only now, while a processor that draws fills in the shadows, which the
        // first of them waits for.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Collect(stage, camera, view);
        shaders.Begin(stage, camera, view, camera.ShadowReach > 0 ? shadows : null);
        Draw(solid);

        gl.DepthMask(false);
        if (camera.ShowsSky)
            DrawSky(stage.Sky, camera);
        gl.Enable(EnableCap.Blend);
        Draw(seeThrough);
        particles.Draw(stage, camera, view);
        gl.DepthMask(true);

        if (onTop.Count > 0)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        Draw(onTop);
    }

    private void Collect(Stage stage, Camera camera, in View view)
    {
        var eye = camera.Object.Position;
        foreach (var shown in stage.Meshes)
        {
            var (bounds, material) = (shown.Bounds, shown.Material);
            if ((camera.Layers & 1 << shown.Object.Layer) == 0 || !view.Sees(bounds))
                continue;

            var alpha = material.Color.A * shown.Object.TotalAlpha;
            if (alpha <= 0 || Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) > shown.Range)
                continue;

            // Solids by how far ahead their middles lie, not by their nearest corners: the ground and the water reach
            // from under the eye to far off, and drawn before what stands on them they would be shaded where it then
            // covers them.
            if (material is { Blend: Blend.Opaque, OnTop: false } && alpha >= 1)
                solid.Add(new(shown, alpha, Vector3.Dot(bounds.Centre - eye, camera.Object.Forward)));
            else
                (material.OnTop ? onTop : seeThrough).Add(new(shown, alpha, -Vector3.Distance(eye, bounds.Centre)));
        }
    }

    private void Draw(List<Item> items)
    {
        items.Sort(static (a, b) => (a.Shown.Material.Queue, a.Order).CompareTo((b.Shown.Material.Queue, b.Order)));
        shaders.Interrupt();
        foreach (var (shown, alpha, _) in items)
        {
            FaceOutwards(gl, shown.Object.WorldMatrix);
            shaders.Prepare(shown, alpha);
            store.Draw(shown.Mesh);
            Triangles += shown.Mesh.IndexCount / 3;
        }

        items.Clear();
    }

    private void DrawSky(Sky sky, Camera camera)
    {
        var spread = camera.OrthographicSize is { } size ? camera.Spread / size * 0.4f : camera.Spread;
        var shader = sky.Stars > 0 ? nightSkyShader : skyShader;
        shader.Use();
        shader.Set("forward", camera.Object.Forward);
        shader.Set("right", camera.Object.Right * spread.X);
        shader.Set("up", camera.Object.Up * spread.Y);
        shader.Set("zenith", sky.Zenith.Rgb);
        shader.Set("horizon", sky.Horizon.Rgb);
        shader.Set("toGlow", sky.ToGlow.Unit());
        shader.Set("glow", sky.Glow.Rgb);
        shader.Set("stars", sky.Stars);
        gl.FrontFace(FrontFaceDirection.Ccw);
        store.DrawQuad();
    }

    private readonly record struct Item(MeshView Shown, float Alpha, float Order);
}
