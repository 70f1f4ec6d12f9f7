namespace Quillorant.Game;

/// <summary>The screen on which the player buys the way past a level.</summary>
public sealed class SkipLevel_ZV : Component
{
    public SceneObject[] objectsType1 = []; // slide in
    public SceneObject[] objectsType2 = []; // grow in turn
    public required LevelComplte_Quillorant levelCompRef;
    public required Levelfail _levelFailRef;
    public LevelFail_Quillorant? levelFail_ZVRef; // unused: the skip screen does its own loads
    public required GameController gameControllerRef;
    public required StorePage_ZV storeRef;
    public Label coinsHave = null!;
    public int coinsToSpend = 10_000;
    public float val = 100;

    public void Open()
    {
        Object.Active = true;
        Log.Write("open the store...");
    }

    /// <summary>Goes back to the fail board.</summary>
    public void Close()
    {
        Hide();
        _levelFailRef.Object.Active = true;
    }

    public void SkipLevel()
    {
        Log.Write("Befor skip" + StoreManager.GetCoins());
        if (StoreManager.GetCoins() < coinsToSpend)
        {
            storeRef.Open();
            return;
        }

        StoreManager.DeductCoins(coinsToSpend);
        SkipSuccess();
    }

    /// <summary>Goes on to the next level. The fail board had its advert when the run failed.</summary>
    public void SkipSuccess()
    {
        Hide();
        gameControllerRef.UnlockNextLevel();
        levelCompRef.NextLevel();
        Log.Write("After skip success " + StoreManager.GetCoins());
    }

    public void GoHome() => LoadingPage.GoTo(SceneNames.Menu);

    private void Hide()
    {
        Object.Active = false;
        GameTime.Scale = 1;
    }

    protected override void OnEnabled()
    {
        GameTime.Scale = 1;
        ScreenEntrance.SlideFromLeft(objectsType1, val);
        ScreenEntrance.GrowInTurn(objectsType2);
        coinsHave.Text = StoreManager.GetCoins().ToString();
        Log.Write("coinsHave" + coinsHave.Text);
    }
}
