namespace Quillorant.Game;

/// <summary>
/// Pages on two axes by drags in the immediate-mode pass's space: <see cref="smoothValue"/> follows the finger, and
/// <see cref="currentValue"/> is the whole page that a release leads to, to which the value then glides. Widgets place
/// their pages by the smooth value and draw them under <see cref="matrix"/>, which presses are seen through too.
/// </summary>
public sealed partial class SwipeControlXY : Component
{
    /// <summary>Of a page, how far a drag may go past either end.</summary>
    public const float Overscroll = 0.12f;

    public const int Fingers = 20;
    private const int History = 5;
    private const float Smoothing = 0.3f; // seconds
    private const float TapDistanceSquared = 25; // under 5 units of the control's space

    /// <summary>Whether the last release was a click in place, not a drag; for every control and every reader.</summary>
    public static bool canClickable;

    public bool controlEnabled = true;
    public bool skipAutoSetup;
    public bool allowInput = true;
    public bool clickEdgeToSwitch = true;

    /// <summary>Units of drag for one whole page, per axis.</summary>
    public Vector2 pxDistBetweenValues = new(200, 50);
    public Vector2 partFactor = Vector2.One;
    public Vector2 startValue;

    /// <summary>The page to which the value glides; whole and within 0 to <see cref="maxValue"/> after a release.</summary>
    public Vector2 currentValue;
    public Vector2 maxValue = new(10, 10);

    /// <summary>Where a press must begin to drive the control.</summary>
    public Rect activeArea;
    public Rect leftEdgeRectForClickSwitch;
    public Rect rightEdgeRectForClickSwitch;
    public Matrix4x4 matrix = Matrix4x4.Identity;

    public bool touched;
    public readonly int[] fingerStartArea = new int[Fingers];
    public int mouseStartArea;
    public Vector2 smoothValue;
    public Vector2 smoothStartPos;

    /// <summary>How far from its page a release must land to change it.</summary>
    public Vector2 smoothDragOffset = new(0.2f);
    public readonly float[] prevSmoothValueX = new float[History];
    public readonly float[] prevSmoothValueY = new float[History];
    public float realtimeStamp;
    public float xVelocity;
    public float yVelocity;
    public Vector2 maxSpeed = new(20, 20);
    public Vector2 mStartPos;

    /// <summary>The latest press, in the pass's space: y downwards.</summary>
    public Vector3 pos;

    /// <summary><see cref="pos"/> in the control's own space.</summary>
    public Vector2 tPos;
    public bool debug;
    public Vector3 tempMove;
    public bool tempBol;

    public static float GetAvgValue(float[] arr) => arr.Length == 0 ? 0 : arr.Average();

    public static void FillArrayWithValue(float[] arr, float val) => Array.Fill(arr, val);

    /// <summary>Starts the pages from <see cref="startValue"/>, gliding there from the page rounded from before.</summary>
    public void Setup()
    {
        // An axis without spacing does not follow drags; it stays on its page.
        partFactor = new(Reciprocal(pxDistBetweenValues.X), Reciprocal(pxDistBetweenValues.Y));
        smoothValue = new(MathF.Round(currentValue.X), MathF.Round(currentValue.Y));
        currentValue = startValue;
        if (leftEdgeRectForClickSwitch == default)
            CalculateEdgeRectsFromActiveArea(activeArea);
        if (matrix == default)
            matrix = Matrix4x4.Identity;
    }

    public void SetActiveArea(Rect myRect) => activeArea = myRect;

    public void CalculateEdgeRectsFromActiveArea() => CalculateEdgeRectsFromActiveArea(activeArea);

    public void CalculateEdgeRectsFromActiveArea(Rect myRect)
    {
        var half = myRect.Width * 0.5f;
        leftEdgeRectForClickSwitch = myRect with { Width = half };
        rightEdgeRectForClickSwitch = myRect with { X = myRect.X + half, Width = half };
    }

    public void SetEdgeRects(Rect leftRect, Rect rightRect) =>
        (leftEdgeRectForClickSwitch, rightEdgeRectForClickSwitch) = (leftRect, rightRect);

    protected override void OnFirstFrame() => StartRoutine(Starting());

    // Once a frame, not once a physics step: a frame may have no step, which would lose its press, or two, which
    // would handle one release twice.
    protected override void OnFrame()
    {
        if (!controlEnabled)
            return;

        touched = false;
        if (allowInput)
        {
            FollowPointer();
            FollowTouches();
            if (touched)
            {
                realtimeStamp = GameTime.RealNow;
                return;
            }
        }

        GlideToPage();
    }

    protected override void OnImmediateGui()
    {
        if (!debug)
            return;

        if (Input.Fingers is [var first, ..])
        {
            var at = new Rect(first.Position.X + 15, Display.Height - first.Position.Y - 60, 200, 100);
            Gui.Label(at, "pos : " + pos + "\n" + "tPos: " + tPos, 16);
        }

        Gui.Matrix = matrix;
        Gui.Box(activeArea);
    }

    private static float Reciprocal(float spacing) => spacing == 0 ? 0 : 1 / spacing;

    private IEnumerator<Wait> Starting()
    {
        Log.Write("aaaaaaaaaaaaaa");
        if (clickEdgeToSwitch && !allowInput)
            Log.Write("warning: You have enabled clickEdgeToSwitch, but it will not work because allowInput is disabled!");
        if (pxDistBetweenValues == Vector2.Zero)
            Log.Write("warning: pxDistBetweenValues is zero - you won't be able to swipe with this setting...");
        yield return Wait.Seconds(0.2f);
        if (!skipAutoSetup)
            Setup();
    }

    private void GlideToPage()
    {
        smoothValue.X = Maths.Glide(smoothValue.X, currentValue.X, ref xVelocity, Smoothing, maxSpeed.X, GameTime.RealNow - realtimeStamp);
        smoothValue.Y = Maths.Glide(smoothValue.Y, currentValue.Y, ref yVelocity, Smoothing, maxSpeed.Y, GameTime.RealNow - realtimeStamp);
        realtimeStamp = GameTime.RealNow;
    }
}
