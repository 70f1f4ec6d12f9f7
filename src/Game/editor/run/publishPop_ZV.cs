namespace Quillorant.Game;

/// <summary>The pop-up that shows the code of a published level.</summary>
public sealed class publishPop_ZV : Component
{
    public SceneObject[] objectsType1 = []; // drop in
    public SceneObject[] objectsType2 = []; // grow in turn
    public SceneObject[] objectsType3 = []; // pop in turn
    public required Label publishTxt;
    public float val = 200;

    /// <summary>Praise for a published level. The pop-up does not show it yet.</summary>
    public string[] BadgeNames = ["Good Job!", "Exciting Drive!", "You did it!"];

    public void Open() => Object.Active = true;

    public void ShowPublishedCode(string str) => publishTxt.Text = str;

    public void Close()
    {
        Object.Active = false;
        GameTime.Scale = 1;
    }

    public void Replay()
    {
        Close();
        Scenes.Load(Scenes.Current);
    }

    public void GoHome() => LoadingPage.GoTo(SceneNames.Menu);

    public void GoHomeMain() => GoHome();

    public void NextLevel()
    {
        GameController.starsCollected = 0;
        GoHome();
    }

    public void Shareit() { }

    public void ShareFB() { }

    public void InviteFriends() { }

    protected override void OnEnabled()
    {
        foreach (var item in objectsType1)
            Tween.MoveFrom(item, y: val, offset: true, time: 0.5f, delay: 0.5f);
        ScreenEntrance.GrowInTurn(objectsType2);
        ScreenEntrance.GrowInTurn(objectsType3, time: 0.3f, delay: 0.2f, step: 0.1f, Ease.InOutBack);
        GameController.savepoint = GameController.NoSavePoint;
    }
}
