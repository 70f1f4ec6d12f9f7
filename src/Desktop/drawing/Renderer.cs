using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>Draws a stage with OpenGL: each camera and canvas in turn, then the immediate-mode pass.</summary>
public sealed partial class Renderer
{
    private readonly GL gl;
    private readonly GpuStore store;
    private readonly ScenePass scene;
    private readonly QuadPass quads;
    private readonly SmoothTarget smoothTarget;
    private readonly FirstPicture firstPicture;
    private readonly Painter painter = new();
    private bool hasDrawn;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        var name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = Array.Exists(["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"], name.Contains);
        store = new(gl) { Batches = IsSoftware };
        scene = new(gl, store, fineShadows: !IsSoftware);
        quads = new(gl, store);
        smoothTarget = new(gl);
        firstPicture = new(gl, store);
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public bool Multisampling { get; set; } = true;

    /// <summary>
    /// Whether the shadows of what stands still are kept from picture to picture where the processor draws, rather
    /// than drawn anew for each; both give the same picture.
    /// </summary>
    public bool KeepsStillShadows { get => scene.KeepsStillShadows; set => scene.KeepsStillShadows = value; }

    /// <inheritdoc cref="Painter.IsLive"/>
    public bool IsLive { get => painter.IsLive; set => painter.IsLive = value; }

    /// <summary>Takes the meshes that are only drawn as they are built on this thread.</summary>
    public IMeshCard Card => store;

    /// <summary>The meshes and textures that are on the graphics card.</summary>
    public int GpuObjects => store.Count;

    /// <summary>The triangles that the cameras drew in the last picture, without those of the shadows.</summary>
    public int Triangles => scene.Triangles;

    public void Draw(Stage stage)
    {
        var lastSolid = stage.Cameras.Count - 1;
        while (lastSolid >= 0 && stage.Cameras[lastSolid] is Canvas)
            lastSolid--;

        if (!hasDrawn && lastSolid < 0)
        {
            hasDrawn = true;
            DrawFirst(stage);
            return;
        }

        hasDrawn = true;
        if (!Multisampling)
            smoothTarget.Release();
        var target = Multisampling && lastSolid >= 0 ? smoothTarget.Prepare(Display.Size) : 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.ClearColor(Theme.Ink.R, Theme.Ink.G, Theme.Ink.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        scene.Triangles = 0;
        scene.BeginPicture();

        var hovered = stage.FindHovered();
        for (var i = 0; i < stage.Cameras.Count; i++)
        {
            if (stage.Cameras[i] is Canvas canvas)
            {
                canvas.Paint(painter, hovered);
                continue;
            }

            quads.Flush(painter);
            scene.Draw(stage, stage.Cameras[i], target);
            if (i == lastSolid && target != 0)
                smoothTarget.Resolve();
        }

        stage.PaintGui(painter);
        quads.Flush(painter);
        store.EndPicture();
    }

    /// <inheritdoc cref="FirstPicture"/>
    private void DrawFirst(Stage stage)
    {
        var hovered = stage.FindHovered();
        foreach (var camera in stage.Cameras)
            ((Canvas)camera).Paint(painter, hovered);
        stage.PaintGui(painter);
        firstPicture.Draw(painter.Quads);
        painter.Quads.Clear();
        store.EndPicture();
    }

    /// <summary>
    /// Draws, on this thread and others, the pictures of the interface that the next <see cref="Draw"/> of a stage would
    /// draw, for a renderer to <see cref="Adopt"/>. It needs no graphics card, so that the thread that builds the first
    /// frame can draw them while the window opens.
    /// </summary>
    public static PicturesAhead DrawPicturesOf(Stage stage)
    {
        var painter = new Painter();
        foreach (var camera in stage.Cameras)
        {
            if (camera is Canvas canvas)
                canvas.Paint(painter, hovered: null);
        }

        stage.PaintGui(painter);
        return GpuStore.DrawAll(painter.Quads);
    }

    /// <summary>Takes pictures drawn ahead for the next picture, which then puts them on the card as they are.</summary>
    public void Adopt(PicturesAhead pictures) => store.Adopt(pictures);

    /// <summary>Draws a stage and reads the picture back.</summary>
    public Pixels Photograph(Stage stage)
    {
        Draw(stage);
        var (width, height) = ((int)Display.Width, (int)Display.Height);
        var (upsideDown, bytes) = (new byte[width * height * 4], new byte[width * height * 4]);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());
        for (var y = 0; y < height; y++)
            upsideDown.AsSpan(y * width * 4, width * 4).CopyTo(bytes.AsSpan((height - 1 - y) * width * 4));
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = 255;
        return new(width, height, bytes);
    }

    /// <summary>
    /// Frees what the scenes that are gone had on the graphics card. When the processor draws, that is memory of this
    /// process, which is handed back to the system at once rather than kept for later.
    /// </summary>
    public void FreeCollected()
    {
        store.Sweep(sceneIsGone: true);
        if (IsSoftware && OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
