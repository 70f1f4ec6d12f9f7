namespace Quillorant.Game;

/// <summary>A falling body that is put back at its start every five seconds.</summary>
public sealed class createcubes : Component
{
    public const float FirstReturn = 1;
    public const float Period = 5;

    private Vector3 startpos;

    public void create()
    {
        Object.Position = startpos;
        Object.Need<Body3D>().Velocity = default;
    }

    protected override void OnFirstFrame()
    {
        startpos = Object.Position;
        Every(Period, create, after: FirstReturn);
    }
}
