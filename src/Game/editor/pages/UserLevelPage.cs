/*
 * Plays a page's entrance when it is enabled, unless a subclass overrides that: the first group
 * drops together, the second grows in turn, and BringInLast handles the third.
 */
namespace Quillorant.Game;

/// <summary>A user-level page of the menu, whose parts come in by groups.</summary>
public abstract class UserLevelPage : Component
{
    public SceneObject[] objectsType1 = []; // drop in
    public SceneObject[] objectsType2 = []; // grow in turn
    public SceneObject[] objectsType3 = []; // rise in turn
    public float val = 1000;

    protected virtual float DropTime => 1;

    public virtual void Open() => Object.Active = true;

    public virtual void Close() => Object.Active = false;

    protected override void OnEnabled() => PlayEntrance();

    protected void PlayEntrance()
    {
        // Ends tweens left from an entrance that was cut short, so that two do not pull at the
        // same part.
        foreach (var part in objectsType1.Concat(objectsType2).Concat(objectsType3))
            Tween.Stop(part);
        foreach (var part in objectsType1)
            Tween.MoveFrom(part, y: val, offset: true, time: DropTime);
        ScreenEntrance.GrowInTurn(objectsType2, time: 0.5f, delay: 0.3f);
        for (var i = 0; i < objectsType3.Length; i++)
            BringInLast(objectsType3[i], i);
    }

    /// <summary>
    /// Turn 0 starts at once, turn 2 after 0.6 seconds.
    /// </summary>
    protected virtual void BringInLast(SceneObject part, int turn) =>
        Tween.MoveFrom(part, y: -val, offset: true, time: 0.5f, delay: 0.3f * turn);
}
