/*
 * Turns pointer and finger input into smoothValue while a drag lasts, and into currentValue when
 * it ends. For each point, See must run first, since the later steps read pos and tPos; then
 * BeginDrag anchors a new drag, Drag moves the value, a release picks the page, and Remember
 * records the value. Pointer and fingers share one anchor and one history. Setting touched makes
 * OnFrame skip the glide for that frame.
 */
namespace Quillorant.Game;

// How presses and fingers drive the value, and where a release leaves the page.
public sealed partial class SwipeControlXY
{
    private void FollowPointer()
    {
        if (!Input.PointerHeld && !Input.PointerReleased)
            return;

        See(Input.Pointer);
        canClickable = false;
        if (!tempBol)
            (tempMove, tempBol) = (pos, true);
        // The claim is made only on the press itself and lasts until Release, so a drag may leave
        // the area and still steer.
        if (Input.PointerPressed && activeArea.Contains(tPos))
            mouseStartArea = 1;
        if (mouseStartArea != 1)
        {
            // Each press is measured from where it was first seen, also after one that began elsewhere.
            if (Input.PointerReleased)
                tempBol = false;
            return;
        }

        touched = true;
        if (Input.PointerPressed)
        {
            mStartPos = tPos;
            BeginDrag();
        }

        Drag();
        if (Input.PointerReleased)
            Release();
        Remember();
    }

    private void FollowTouches()
    {
        foreach (var finger in Input.Touches)
        {
            // The table has room for so many fingers; one beyond it is not followed.
            if (finger.Id >= Fingers)
                continue;

            See(finger.Position);
            Log.Write(tPos + " inside " + activeArea + "?");
            var (begun, ended) = (finger.Phase == FingerPhase.Down, finger.Phase == FingerPhase.Lifted);
            if (begun && activeArea.Contains(tPos))
            {
                fingerStartArea[finger.Id] = 1;
                Log.Write("hit!");
            }

            if (fingerStartArea[finger.Id] == 1)
            {
                touched = true;
                if (begun)
                    BeginDrag();
                Drag();
                if (ended)
                    Flick();
                Remember();
            }

            // Cleared only after the lift has been handled, so the last movement still counts and
            // the next finger with this id must begin inside the area again.
            if (ended)
                fingerStartArea[finger.Id] = 0;
        }
    }

    /// <summary>Takes a point of the screen, from its bottom left, into the pass's space and the control's.</summary>
    private void See(Vector2 screenPoint)
    {
        pos = new(screenPoint.X, Display.Height - screenPoint.Y, 0);
        tPos = matrix.Inverse().OfPoint(pos).XY();
    }

    private void BeginDrag()
    {
        // Anchors the drag so that the value does not jump: with partFactor 1/200, a press at 100
        // on value 2 stores 2.5, and moving to 60 gives 2.5 - 0.3 = 2.2.
        smoothStartPos = smoothValue + partFactor * tPos;
        // A history full of the present value makes the trend start at zero, free of the previous
        // drag.
        FillArrayWithValue(prevSmoothValueX, smoothValue.X);
        FillArrayWithValue(prevSmoothValueY, smoothValue.Y);
    }

    /// <summary>Dragging towards smaller coordinates brings later pages.</summary>
    private void Drag()
    {
        var value = smoothStartPos - tPos * partFactor;
        smoothValue = new(Overscrolled(value.X, maxValue.X), Overscrolled(value.Y, maxValue.Y));

        static float Overscrolled(float value, float last) =>
            value < -Overscroll ? -Overscroll : value > last + Overscroll ? last + Overscroll : value;
    }

    private void Release()
    {
        tempBol = false;
        if (Vector3.DistanceSquared(tempMove, pos) < 1e-10f)
            canClickable = true;
        Log.Write("tempMove" + tempMove + " & pos" + pos + "canClickable:" + canClickable);

        // A short press may page by its half, along x only; elsewhere the page stays and the value
        // glides back to it.
        if (Vector2.DistanceSquared(tPos, mStartPos) < TapDistanceSquared)
        {
            if (clickEdgeToSwitch && leftEdgeRectForClickSwitch.Contains(tPos))
                currentValue.X = MathF.Max(0, currentValue.X - 1);
            else if (clickEdgeToSwitch && rightEdgeRectForClickSwitch.Contains(tPos))
                currentValue.X = MathF.Min(maxValue.X, currentValue.X + 1);
        }
        else
        {
            Flick();
        }

        mouseStartArea = 0;
    }

    /// <summary>Pages to where the drag was heading, when that lies far enough from the page.</summary>
    private void Flick()
    {
        (currentValue.X, xVelocity) = Projected(smoothValue.X, currentValue.X, maxValue.X, smoothDragOffset.X, prevSmoothValueX, xVelocity);
        (currentValue.Y, yVelocity) = Projected(smoothValue.Y, currentValue.Y, maxValue.Y, smoothDragOffset.Y, prevSmoothValueY, yVelocity);

        static (float Page, float Velocity) Projected(float value, float page, float last, float offset, float[] history, float velocity)
        {
            // Remember has not yet run for this frame, so the average covers earlier values only.
            // With value 2.4 and average 2.2 the trend is 0.2 and the projection 2.6, which leads
            // from page 2 to page 3.
            var trend = value - GetAvgValue(history);
            var projected = value + trend;
            // Past the offset the page is still rounded, so a projection of 2.3 returns to page 2,
            // but with the trend as its new velocity.
            if (page - projected <= offset && page - projected >= -offset)
                return (page, velocity);
            var rounded = MathF.Round(projected);
            return (rounded > last ? last : rounded < 0 ? 0 : rounded, trend);
        }
    }

    /// <summary>Keeps the last values, newest first.</summary>
    private void Remember()
    {
        Push(prevSmoothValueX, smoothValue.X);
        Push(prevSmoothValueY, smoothValue.Y);

        static void Push(float[] history, float value)
        {
            Array.Copy(history, 0, history, 1, history.Length - 1);
            history[0] = value;
        }
    }
}
