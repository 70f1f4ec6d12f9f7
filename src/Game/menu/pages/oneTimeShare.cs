namespace Quillorant.Game;

/// <summary>The pop-up that trades one share for every garage item but the last.</summary>
public sealed class oneTimeShare : Component
{
    public SceneObject[] objectsType1 = []; // slide in from the left
    public SceneObject[] objectsType2 = []; // grow
    public float val = 100;

    /// <summary>Does not show the pop-up: a scene that wants it activates its object.</summary>
    public void Open() => Log.Write("Uncomment this two to show One Time Share Popup");

    public void Close()
    {
        Object.Active = false;
        GameTime.Scale = 1;
    }

    public void ShareAndUnlock()
    {
        for (var item = 1; item < GarageLocks.Items; item++)
            GarageLocks.Unlock(item);
        Close();
    }

    protected override void OnEnabled()
    {
        GameTime.Scale = 1;
        Entrance.Slide(objectsType1, x: -val, time: 0.5f);
        Entrance.Grow(objectsType2);
    }
}
