using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillorant.Desktop;

/// <summary>The window, and the loop that runs an app in it at sixty frames a second.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>After a longer stall the game goes on from where it was, and does not race to catch up.</summary>
    private const int MostFramesPerPicture = 8;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Pace pace;

    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow("Quillorant", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartException($"OpenGL 3.3 is needed, and this display does not have it: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, 640, 360);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        pace = new(Renderer);
        App.CollectsAroundLoads = true;
        App.SceneCollected += Renderer.FreeCollected;
        Mesh.Card = Renderer.Card;
    }

    public Renderer Renderer { get; }

    /// <summary>
    /// Opens the window while another thread builds the app, runs its first frame and draws the pictures of its
    /// interface, since each takes a good part of the wait for the first picture, and shows that frame.
    /// </summary>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public static (GameWindow Window, App App) Open(Func<App> build)
    {
        // Without a display the game leaves before anything of it has started.
        StartVideo();
        var building = Task.Run(() =>
        {
            var app = build();
            app.RunFrame();

            // Drawn for a window of the layout's size; in one of another size they are drawn again.
            return (App: app, Pictures: Renderer.DrawPicturesOf(app.Stage));
        });

        GameWindow window;
        try
        {
            window = new GameWindow();
        }
        catch
        {
            ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
            if (building.IsCompletedSuccessfully)
                building.Result.App.Dispose();
            throw;
        }

        App app;
        PicturesAhead pictures;
        try
        {
            (app, pictures) = building.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }

        app.ScreenSize = window.Size;
        window.Renderer.Adopt(pictures);
        window.Show(app);
        return (window, app);
    }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Runs an app until it quits or the window is closed.</summary>
    public void Play(App app)
    {
        using var speakers = new Speakers(app.Mixer);
        var events = new WindowEvents(window, app.Feed);
        var clock = Stopwatch.StartNew();
        var played = -(double)GameTime.FrameLength;
        Renderer.IsLive = true;
        app.Stage.Photographer = () => Renderer.Photograph(app.Stage);
        for (var pictures = 0; events.Pump() && !app.QuitRequested;)
        {
            played = Math.Max(played, clock.Elapsed.TotalSeconds - MostFramesPerPicture * GameTime.FrameLength);

            // Rounded, so that a screen of about sixty pictures a second gets exactly one frame for each.
            var due = (int)(0.25 + (clock.Elapsed.TotalSeconds - played) / GameTime.FrameLength);
            if (due == 0)
            {
                Thread.Sleep(1);
                continue;
            }

            app.ScreenSize = Size;
            app.Feed.SpreadOver(due);
            for (var i = 0; i < due; i++)
                app.RunFrame();
            played += due * GameTime.FrameLength;

            if (Scenes.IsSettled)
                Show(app);
            if (++pictures == 2)
                SetIcon();
        }
    }

    /// <summary>Draws an app as it stands, and gives up smooth edges if that is slow.</summary>
    public void Show(App app)
    {
        var began = Stopwatch.GetTimestamp();
        Renderer.Draw(app.Stage);
        SDL_GL_SwapWindow(window);
        pace.Record(Stopwatch.GetElapsedTime(began));
    }

    public void Dispose()
    {
        App.SceneCollected -= Renderer.FreeCollected;
        if (Mesh.Card == Renderer.Card)
            Mesh.Card = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Connects to the display, once however often it is called before the window closes.</summary>
    private static void StartVideo()
    {
        SDL_SetAppMetadata("Quillorant", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "com.dravnik.quillorant");
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Without a session to look in, the search for a Wayland display only prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.");
    }

    private void SetIcon()
    {
        var icon = Art.Icon("app").Draw(128, 128);
        fixed (byte* pixels = &MemoryMarshal.GetArrayDataReference(icon.Bytes))
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Gives up smooth edges on a machine that draws too slowly with them, and at the first picture where the processor
    /// does the drawing, since they are meant for a graphics card.
    /// </summary>
    private sealed class Pace(Renderer renderer)
    {
        private static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(36);

        private int debt;

        public void Record(TimeSpan drawing)
        {
            debt = Math.Max(0, debt + (drawing > Slow ? 1 : -1));
            renderer.Multisampling &= debt < 20 && !renderer.IsSoftware;
        }
    }
}
