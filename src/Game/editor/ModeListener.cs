namespace Quillorant.Game;

/// <summary>A component that follows the editor's switches between editing and a test ride while it runs.</summary>
public abstract class ModeListener : Component
{
    public virtual void EditorOpened() { }

    public virtual void TestingOpened() { }

    protected override void OnEnabled()
    {
        MainView.IsEditorModeEvent += EditorOpened;
        MainView.IsTestingModeEvent += TestingOpened;
    }

    protected override void OnDisabled()
    {
        MainView.IsEditorModeEvent -= EditorOpened;
        MainView.IsTestingModeEvent -= TestingOpened;
    }
}

/// <summary>Hides objects for the length of a test ride.</summary>
public sealed class EditingOnly(params SceneObject[] objects) : ModeListener
{
    public override void EditorOpened() => Array.ForEach(objects, static shown => shown.Active = true);

    public override void TestingOpened() => Array.ForEach(objects, static shown => shown.Active = false);
}
