namespace Quillorant.Game;

/// <summary>An obstacle that turns once to an angle, and may slide as it does.</summary>
public sealed class Rotatobjectto : Component, IArmedObstacle
{
    public float Timetofinish = 3;
    public float delayvalue;
    public float Xamout; // the world x at the end of the slide
    public float Anglevalue;
    public string Axisname = "z";
    public bool MoveX;

    public void Startnow()
    {
        Log.Write("rotate?? ");
        AxisTween.RotateTo(Object, Axisname, Anglevalue, Timetofinish, delayvalue, Ease.Linear, local: true);
        if (MoveX)
            Tween.MoveTo(Object, x: Xamout);
    }
}
