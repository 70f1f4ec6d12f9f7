namespace Quillorant.Game;

/// <summary>An obstacle that slides once along one axis.</summary>
public sealed class Simplemove : Component, IArmedObstacle
{
    public string Axisname = "x";
    public float timetofinish = 1;
    public float Valuetomove; // the local coordinate at the end
    public float delayvalue;

    public void Startnow() => AxisTween.MoveTo(Object, Axisname, Valuetomove, timetofinish, delayvalue, local: true);
}
