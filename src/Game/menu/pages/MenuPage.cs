namespace Quillorant.Game;

/// <summary>A page or pop-up whose three groups drop in, grow and fade in each time it is shown.</summary>
public abstract class MenuPage : Component
{
    public required Menu_Quillorant menuScriptRef;
    public SceneObject[] objectsType1 = []; // slide down
    public SceneObject[] objectsType2 = []; // grow
    public SceneObject[] objectsType3 = []; // fade in
    public float val = 1000; // the height from which the first group comes

    /// <summary>Seconds between the starts of the growing objects.</summary>
    protected virtual float Stagger => 0.2f;

    public virtual void Open() => Object.Active = true;

    public virtual void Close() => Object.Active = false;

    public void OpenMenu()
    {
        Close();
        menuScriptRef.Open(0);
    }

    protected override void OnEnabled()
    {
        Entrance.Slide(objectsType1, y: val, time: 1.5f);
        Entrance.Grow(objectsType2, stagger: Stagger);
        Entrance.FadeIn(objectsType3);
    }
}
