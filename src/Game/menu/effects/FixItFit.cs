/*
 * Runs once, on the first frame: it gathers the pictures and puts each one not tagged "bg" through
 * four formulas that pass their results on through the public fields.
 */
namespace Quillorant.Game;

/// <summary>
/// Measures the pictures below its object against a page of 1280 by 480, and keeps the last one's figures.
/// </summary>
public sealed class FixItFit : Component
{
    public SceneObject? verticalslider;
    public Picture[] verticaltextures = [];
    public Picture[] allscreens = [];
    public float xval;
    public float xdashval;
    public float ydashval;
    public float zval;

    /// <summary>
    /// The order matters: ydashfun needs the new xdashval, and zfun needs xval and ydashval. A
    /// picture of 200 by 100 gives xval 2, xdashval 200 * 480 / 1280 = 75, ydashval 480 / 75 = 6.4
    /// and zval 12.8, which equals 1280 / 100.
    /// </summary>
    public void buttoncalculations(float buttonwidth, float buttonheight, float pageres, float minscreen)
    {
        xfun(buttonwidth, buttonheight);
        xdashfun(buttonwidth, pageres, minscreen);
        ydashfun(minscreen, xdashval);
        zfun();
    }

    public void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;

    public void xdashfun(float buttonwidth, float pageres, float minscreen) =>
        xdashval = buttonwidth * minscreen / pageres;

    public void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;

    public void zfun() => zval = xval * ydashval;

    protected override void OnFirstFrame()
    {
        verticaltextures = [.. verticalslider?.AllBelow<Picture>() ?? []];
        allscreens = [.. Object.AllBelow<Picture>()];
        foreach (var picture in allscreens.Where(picture => picture.Object.Tag != "bg"))
            buttoncalculations(picture.Size.X, picture.Size.Y, pageres: 1280, minscreen: 480);
    }
}
