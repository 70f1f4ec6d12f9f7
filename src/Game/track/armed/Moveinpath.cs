namespace Quillorant.Game;

/// <summary>An obstacle that rides along a named path, or hops up and glides to a marker.</summary>
public sealed class Moveinpath : Component, IArmedObstacle
{
    private const float HopTime = 0.15f;

    public SceneObject? Triggerobj;
    public float Timetofinish = 3;

    /// <summary>Hop to <see cref="Pointmove"/>, in place of riding the path.</summary>
    public bool Ismove;
    public SceneObject? Pointmove;
    public float Heightvalue = 2;

    /// <summary>Only the length counts: how often the obstacle can be made to hop.</summary>
    public Vector3[] Movepos = [];
    public string Pathstring = "";

    private int Count;

    public void Startnow()
    {
        if (!Ismove)
            RidePath();
        else if (Pointmove is not null)
            HopTo(Pointmove.Position);
    }

    public void Resettrigger() => Checktriggeraction.Rearm(Triggerobj);

    protected override void OnFirstFrame() => Triggerobj = Checktriggeraction.FindUnder(Object.Parent);

    private void RidePath()
    {
        if (NamedPath.Find(Pathstring) is { } path)
            Tween.MoveAlong(Object, [.. path.nodes.Select(node => Object.Parent?.ToWorld(node) ?? node)],
                Timetofinish, ease: Ease.Linear);
    }

    private void HopTo(Vector3 marker)
    {
        Tween.MoveTo(Object, y: Object.Position.Y + Heightvalue, time: HopTime, ease: Ease.Linear, local: true);
        Tween.MoveTo(Object, marker, time: Timetofinish, delay: HopTime, ease: Ease.Linear);
        if (Count >= Movepos.Length - 1)
            return;
        Count++;
        After(Timetofinish + HopTime, Resettrigger);
    }
}

/// <summary>A path that obstacles of the scene ask for by its name.</summary>
public sealed class NamedPath : Component
{
    public required string pathName;

    /// <summary>In the axes of the parent of the obstacle that rides it.</summary>
    public required Vector3[] nodes;

    public static NamedPath? Find(string name) => Scenes.All<NamedPath>().FirstOrDefault(path => path.pathName == name);
}
