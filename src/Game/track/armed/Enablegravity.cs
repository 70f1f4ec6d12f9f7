/*
 * Storepos freezes the pieces on the first frame and records where they stand, Startnow lets them
 * fall, and Resetagain puts them back from that record. The lists pos, rot and allrigids run in
 * parallel: one index means one piece in all three.
 */
namespace Quillorant.Game;

/// <summary>A group of loose pieces, one for each child, that collapses half a second after its trigger.</summary>
public sealed class Enablegravity : Component, IArmedObstacle
{
    public List<Vector3> pos = [];
    public List<Vector3> rot = [];
    public List<Body2D> allrigids = [];
    public SceneObject? Triggerobj;

    private Vector3 Initialpos;
    private Vector3 Initialrot;

    /// <summary>
    /// Searched afresh at each use; a child with no body at or below it is skipped.
    /// </summary>
    private IEnumerable<Body2D> Pieces => Object.Children.Select(child => child.GetBelow<Body2D>()).OfType<Body2D>();

    public void Startnow() => After(0.5f, AfterDelay);

    public void AfterDelay()
    {
        foreach (var piece in Pieces)
            piece.IsKinematic = false;
    }

    /// <summary>
    /// Appends to the lists without clearing them, so a second call would record each piece twice.
    /// </summary>
    public void Storepos()
    {
        (Initialpos, Initialrot) = (Object.Root.Position, Object.Root.Angles);
        foreach (var piece in Pieces)
        {
            piece.IsKinematic = true;
            pos.Add(piece.Object.Position);
            rot.Add(piece.Object.Angles);
            allrigids.Add(piece);
        }

        Triggerobj = Checktriggeraction.FindUnder(Object.Root);
    }

    /// <summary>Builds the group up again and arms its trigger.</summary>
    public void Resetagain()
    {
        (Object.Root.Position, Object.Root.Angles) = (Initialpos, Initialrot);
        Log.Write($"Count is {allrigids.Count}");
        // The root is already back in place, since moving it later would carry the pieces off
        // their recorded positions.
        for (var i = 0; i < allrigids.Count; i++)
        {
            allrigids[i].IsKinematic = true;
            (allrigids[i].Object.Position, allrigids[i].Object.Angles) = (pos[i], rot[i]);
        }

        Checktriggeraction.Rearm(Triggerobj);
    }

    protected override void OnFirstFrame() => Storepos();
}
