namespace Quillorant.Engine;

/// <summary>Looks along its object's forward axis and draws the meshes and particles that it sees.</summary>
public class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = App.Current.Stage.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Object.Tag == MainTag)
                    return cameras[i];
            }

            return null;
        }
    }

    /// <summary>Cameras and canvases of greater depth are drawn later, on top.</summary>
    public int Depth { get; init; }

    /// <summary>Degrees from the bottom to the top of the view.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Half the height of the view, for a camera without perspective; otherwise null.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 900;

    /// <summary>A mask of the layers that it draws.</summary>
    public int Layers { get; set; } = LayerRules.All;

    /// <summary>Without the sky, what was drawn before shows through.</summary>
    public bool ShowsSky { get; set; } = true;

    /// <summary>The part of the window that it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The radius of the region ahead in which things cast shadows. Less is sharper; 0 is none.</summary>
    public float ShadowReach { get; set; } = 24;

    /// <summary>The viewport in pixels.</summary>
    public Rect Area => new(
        Viewport.X * Display.Width, Viewport.Y * Display.Height, Viewport.Width * Display.Width, Viewport.Height * Display.Height);

    /// <summary>Half the width and height of the view: at distance 1, or everywhere without perspective.</summary>
    public Vector2 Spread =>
        new Vector2(Area.Width / Area.Height, 1) * (OrthographicSize ?? MathF.Tan(FieldOfView / 2 * Maths.ToRadians));

    /// <summary>Takes a field of view, widened so that a narrow window sees no less to the sides.</summary>
    public void KeepLayoutWidth(float fieldOfView)
    {
        var spread = MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * Canvas.VisibleSize.Y / Canvas.LayoutSize.Y;
        FieldOfView = 2 * MathF.Atan(spread) * Maths.ToDegrees;
    }

    /// <summary>Where a point of the world is on the screen.</summary>
    public virtual Vector2 ToScreen(Vector3 point)
    {
        var seen = (point - Object.Position).Rotated(Quaternion.Conjugate(Object.Rotation));
        var flat = OrthographicSize is null ? seen.XY() / MathF.Max(seen.Z, 1e-3f) : seen.XY();
        return Area.Centre + flat / Spread * Area.Size / 2;
    }

    /// <summary>The point of the world behind a screen point, at a distance along the camera's forward axis.</summary>
    public virtual Vector3 ToWorld(Vector2 screenPoint, float distance = 0)
    {
        var flat = (screenPoint - Area.Centre) / Area.Size * 2 * Spread;
        return Object.Position + (OrthographicSize is null ? flat * distance : flat).WithZ(distance).Rotated(Object.Rotation);
    }

    public virtual Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ToWorld(screenPoint);
        return new(origin, (ToWorld(screenPoint, 100) - origin).Unit());
    }

    protected override void OnEnabled() => App.Current.Stage.Add(this);

    protected override void OnDisabled() => App.Current.Stage.Remove(this);
}
