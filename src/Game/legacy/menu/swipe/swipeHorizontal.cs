namespace Quillorant.Game;

/// <summary>
/// Glides another object sideways, between two limits, while the pointer is held off a picture that stops it.
/// </summary>
public sealed class swipeHorizontal : SwipeGlide
{
    private const float Inside = 0.05f; // how far within a limit the object is put back
    private const float EaseBack = 0.5f; // of the way back from the upper limit, each second

    /// <summary>The object whose picture is the zone where holding stops the glide.</summary>
    public string? ObjtoHave;
    public float maxLimit;
    public float minLimit;
    public bool swipingisOn;
    public bool firstTouch;
    public float firstTouchPosX;

    public swipeHorizontal() => change = 20;

    /// <summary>Ends the glide, as a release does.</summary>
    public void swipingisOut() => swipingisOn = false;

    public override void Swipe()
    {
        if (Input.PointerPressed)
            firstPressPos = Input.Pointer;
        if (Input.PointerHeld)
        {
            if (!firstTouch)
                (firstTouch, firstTouchPosX) = (true, firstPressPos.X);

            // The zone is where its picture is drawn; without one, nowhere stops the glide.
            swipingisOn = !TouchRect.Hits(ObjtoHave is null ? null : Scenes.Find(ObjtoHave), Input.Pointer);
            Log.Write("POSES" + firstPressPos.X + "  " + firstTouchPosX);
        }

        if (Input.PointerReleased)
        {
            (swipingisOn, firstTouch) = (false, false);
            Measure();
            Aim(Object.Position.X);
        }

        if (!swipingisOn || targ is null)
            return;

        Log.Write("loop");
        Measure();
        Aim(targ.Position.X);
        var at = targ.Position;
        if (at.X >= maxLimit)
        {
            Log.Write("x>=" + maxLimit);
            GlideTowards(targ, maxLimit - Inside, GameTime.Delta * EaseBack);
        }
        else if (at.X <= minLimit)
        {
            Log.Write("x<=" + minLimit);
            swipingisOn = false;
            targ.Position = at.With(x: minLimit + Inside);
        }
        else
        {
            Log.Write("else all");
            GlideTowards(targ, val, GameTime.Delta * speed);
        }
    }
}
