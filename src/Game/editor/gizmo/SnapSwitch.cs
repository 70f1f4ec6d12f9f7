namespace Quillorant.Game;

/// <summary>The button that makes moves snap to whole units. It shows in edit mode only.</summary>
public sealed class SnapSwitch : ModeListener
{
    public SceneObject snapBtn = null!;

    /// <summary>The button's face while snapping is off, and while it is on.</summary>
    public required Image[] snapBtnSkin;

    public void showShapBtn() => snapBtn.Active = true;

    public void hideShapBtn() => snapBtn.Active = false;

    public void SnapOnOrOff()
    {
        RTController.SnapOn = !RTController.SnapOn;
        ShowState();
    }

    public override void EditorOpened() => showShapBtn();

    public override void TestingOpened() => hideShapBtn();

    protected override void OnFirstFrame() => ShowState();

    private void ShowState() => snapBtn.Need<Picture>().Image = snapBtnSkin[RTController.SnapOn ? 1 : 0];
}
