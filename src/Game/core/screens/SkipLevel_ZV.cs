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

    public void Close()
    {
        Object.Active = false;
        _levelFailRef.Object.Active = true;
        GameTime.Scale = 1;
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

    public void SkipSuccess()
    {
        Close();
        gameControllerRef.UnlockNextLevel();
        levelCompRef.NextLevel();
        Log.Write("After skip success " + StoreManager.GetCoins());
    }

    public void GoHome() => LoadingPage.GoTo(SceneNames.Menu);

    protected override void OnEnabled()
    {
        GameTime.Scale = 1;
        ScreenEntrance.SlideFromLeft(objectsType1, val);
        ScreenEntrance.GrowInTurn(objectsType2);
        coinsHave.Text = StoreManager.GetCoins().ToString();
        Log.Write("coinsHave" + coinsHave.Text);
    }
}
