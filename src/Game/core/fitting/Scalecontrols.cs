namespace Quillorant.Game;

/// <summary>Measures each of the ride controls against the layout.</summary>
public sealed class Scalecontrols : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var control in Scenes.Find("Controls")?.Children ?? [])
        {
            if (control.Get<Picture>() is { Size: var size })
                Guitexscale.buttoncalculations(size.X, size.Y, Canvas.LayoutSize.X, Canvas.LayoutSize.Y);
        }
    }
}

/// <summary>Marks a button as one that is scaled with the screen.</summary>
public sealed class Scalingbuttons : Component;

/// <summary>The proportions of the control that was last measured.</summary>
public static class Guitexscale
{
    public static float xval;
    public static float xdashval;
    public static float ydashval;
    public static float zval;

    public static void buttoncalculations(float buttonwidth, float buttonheight, float pageres, float minscreen)
    {
        xfun(buttonwidth, buttonheight);
        xdashfun(buttonwidth, pageres, minscreen);
        ydashfun(minscreen, xdashval);
        zfun();
    }

    public static void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;

    public static void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;

    public static void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;

    public static void zfun() => zval = xval * ydashval;
}
