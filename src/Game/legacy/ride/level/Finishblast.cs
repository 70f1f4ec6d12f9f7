namespace Quillorant.Game;

/// <summary>Is told by the older finish line that the bike has crossed it.</summary>
public interface IFinishListener
{
    void Changeclip();
}

/// <summary>The older finish line: fireworks, and then the end screen.</summary>
public sealed class Finishblast : Component
{
    public static bool isfinished;

    /// <summary>The children of these mark where the two rounds of fireworks go off.</summary>
    public required SceneObject blastobj, blastobj2;

    private SceneObject? Targetobject;

    public void lvlcomplete()
    {
        Log.Write($"{Menu.Isdialymode} finish blast is dailymode");
        if (Scenes.Current == SceneNames.Editor)
            BodyTriggerCs.mee?.Levelcomplete();
        else if (Scenes.Current == SceneNames.UserLevel && Menu.Isdialymode)
            BodyTriggerCs.mee?.Dailymodecompleted();
        else if (Scenes.Current == SceneNames.UserLevel)
            BodyTriggerCs.mee?.Downloadedlevel();
    }

    /// <summary>The moment at which a recording of the run would end. None is made.</summary>
    public void Stoprecording() { }

    protected override void OnFirstFrame() => (Targetobject, isfinished) = (Scenes.Find("Leveltarget"), false);

    protected override void OnTriggerBegin(Collider3D other)
    {
        // The kill floor clears a raised crash at once, so that alone would let a wreck roll in and win.
        if (other.Object.Tag != OlderBikeParts.FrontWheelTag || Motorcycle_Controller.crash
            || Motorcycle_Controller.crashed)
            return;

        Log.Write("TriggerChecking");
        isfinished = true;
        Leveltarget.PutControlsAway();
        StartRoutine(Celebrate());
        Targetobject?.Send<IFinishListener>(listener => listener.Changeclip());
        After(3, lvlcomplete);
        After(2.6f, Stoprecording);
    }

    private static void SetOff(SceneObject marks)
    {
        if (Catalog.Load<Template>("FireworksEffect") is not { } fireworks)
            return;
        foreach (var mark in marks.Children)
            Scenes.Spawn(fireworks, mark.Position, mark.Rotation).Destroy(2);
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(0.5f);
        SetOff(blastobj);
        yield return Wait.Seconds(0.75f);
        SetOff(blastobj2);
        yield return Wait.Seconds(3);
        if (Scenes.Current is not (SceneNames.UserLevel or SceneNames.Editor))
            Scenes.Load(Menu.Levelnumber == OlderScenes.LevelCount ? OlderScenes.GameWon : OlderScenes.LevelComplete);
    }
}
