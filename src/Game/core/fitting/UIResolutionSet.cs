namespace Quillorant.Game;

public enum TransformProperty
{
    POSITION,
    ROTATION,
    SCALE,
}

public enum Direction
{
    X,
    Y,
    Z,
    XY,
    YZ,
    XZ,
    XYZ,
}

/// <summary>One value of an object that is to follow the shape of the screen.</summary>
/// <param name="Multiply">Taken off the ratio of the shapes; 0 follows it fully.</param>
public sealed record ObjectCustom(SceneObject MainObject, TransformProperty transformPropery, Direction direction, float Multiply = 0);

/// <summary>Corrects objects once, when the scene wakes, for a screen of another shape than they were laid out for.</summary>
public sealed class UIResolutionSet : Component
{
    /// <summary>The screen's aspect ratio over the layout's; 0 until a scene has measured it.</summary>
    public static float Multiplier;
    public static bool isDefaultResolution;

    public Camera? UICamera;
    public Vector2 DefaultRes = Canvas.LayoutSize;
    public List<ObjectCustom> UIObjects = [];
    public float screenHeight;
    public float screenWidth;
    public float currentAspectRatio;
    public float defaultAspectRatio;

    public static float newPosX(float posX) => Multiplier * posX;

    public static float newScaleValue(float scaleValue) => Multiplier * scaleValue;

    public static Vector3 checkScale(Vector3 scale) => scale * new Vector3(Multiplier, Multiplier, 1);

    public static Vector3 checkPosition(Vector3 position) => position;

    public void checkResolution(ObjectCustom entry)
    {
        switch (entry.transformPropery)
        {
            case TransformProperty.POSITION: checkPosition(entry); break;
            case TransformProperty.ROTATION: checkRotation(entry); break;
            case TransformProperty.SCALE: checkScale(entry); break;
        }
    }

    /// <param name="direction">In place of the entry's own.</param>
    public void checkPosition(ObjectCustom entry, Direction? direction = null) =>
        entry.MainObject.Position *= Correction(entry, direction);

    /// <inheritdoc cref="checkPosition(ObjectCustom, Direction?)"/>
    public void checkRotation(ObjectCustom entry, Direction? direction = null) =>
        entry.MainObject.LocalAngles *= Correction(entry, direction);

    /// <inheritdoc cref="checkPosition(ObjectCustom, Direction?)"/>
    public void checkScale(ObjectCustom entry, Direction? direction = null) =>
        entry.MainObject.LocalScale *= Correction(entry, direction);

    protected override void OnWake()
    {
        defaultAspectRatio = AspectOf(DefaultRes);
        UICamera ??= Scenes.FindTagged(Camera.MainTag)?.Get<Camera>();
        if (UICamera?.OrthographicSize is not { } halfHeight)
        {
            Log.Write(UICamera is null ? "No Camera found with the tag MainCamera" : "It works for only OrthoGraphic Cameras");
            return;
        }

        currentAspectRatio = AspectOf(UICamera.Area.Size);
        screenHeight = 2 * halfHeight;
        screenWidth = screenHeight * currentAspectRatio;
        Multiplier = currentAspectRatio / defaultAspectRatio;
        isDefaultResolution = MathF.Abs(Multiplier - 1) <= 1e-6f;
        if (!isDefaultResolution)
            UIObjects.ForEach(checkResolution);
    }

    private static float AspectOf(Vector2 size) => (float)Math.Round((double)size.X / size.Y, 3);

    private static Vector3 Correction(ObjectCustom entry, Direction? direction)
    {
        var (axes, factor) = (direction ?? entry.direction, Multiplier - entry.Multiply);
        return new(
            axes is Direction.X or Direction.XY or Direction.XZ or Direction.XYZ ? factor : 1,
            axes is Direction.Y or Direction.XY or Direction.YZ or Direction.XYZ ? factor : 1,
            axes is Direction.Z or Direction.YZ or Direction.XZ or Direction.XYZ ? factor : 1);
    }
}
