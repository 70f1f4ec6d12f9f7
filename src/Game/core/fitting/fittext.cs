namespace Quillorant.Game;

/// <summary>Makes its object's name unique by its parent's, so that it can be found, and measures its picture.</summary>
public sealed class fittext : Component
{
    public Picture? aa;

    protected override void OnFirstFrame()
    {
        if (Object.Parent is { Name: not "NewLevelComplete" } parent)
            Object.Name += "a_" + parent.Name;
        aa = GUIItils.FindAndFit(Object.Name);
    }
}

/// <summary>The proportions of the button that was last looked up, against a page of 1280 by 480.</summary>
public static class GUIItils
{
    public static float xval;
    public static float xdashval;
    public static float ydashval;
    public static float zval;

    /// <summary>The picture on the active object of that name, if there is one.</summary>
    public static Picture? FindAndFit(string buttonName)
    {
        if (Scenes.Find(buttonName)?.Get<Picture>() is not { } picture)
            return null;

        xfun(picture.Size.X, picture.Size.Y);
        xdashfun(picture.Size.X, pageres: 1280, minscreen: 480);
        ydashfun(minscreen: 480, xdashval);
        zfun();
        return picture;
    }

    public static void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;

    public static void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;

    public static void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;

    public static void zfun() => zval = xval * ydashval;
}
