namespace Quillorant.Game;

/// <summary>A page of the races. They all come in the same way.</summary>
public abstract class RacePage : MenuPage
{
    protected override void OnEnabled()
    {
        Entrance.Slide(objectsType1, y: val, time: 0.5f, delay: 0.5f);
        Entrance.Grow(objectsType2, time: 0.4f, delay: 0.2f, stagger: 0.1f);
        Entrance.FadeIn(objectsType3);
    }
}

/// <summary>The page on which a race world is chosen. Its stake has to be in the wallet, and stays there.</summary>
public sealed class SelectMultiPlayerWorld : RacePage
{
    public const int FirstWorld = 3;

    private const string FreeCashTimeKey = "FreeCashAddedTime";
    private const string InstallingKey = "IsGameInstalling";

    public static readonly int[] PayToPlay = [2000, 5000, 10000];

    public required SelectWorld_ZV selectWorldRef;
    public required StorePage_ZV StorePageRef;
    public ConnectingPlayers connectingPlayersRef = null!;

    /// <summary>The label of the free-cash button, which is its parent.</summary>
    public Label FreeCashText = null!;

    public static SelectMultiPlayerWorld? Instance { get => field.OrAbsent(); set; }

    public static int StakeOf(int world) => PayToPlay[world - FirstWorld];

    public void OpenWoldSelection()
    {
        Close();
        selectWorldRef.Open();
    }

    public void SelectWorld(int worldNo)
    {
        var coins = StoreManager.GetCoins();
        if (coins < StakeOf(worldNo))
        {
            StorePageRef.Open();
            Log.Error($"Not enough coins , Open store{coins}");
            return;
        }

        (Menu_Quillorant.IsMultiPlayer, SelectWorld_ZV.selectedWorld) = (true, worldNo);
        connectingPlayersRef.Open();
    }

    public void SetFreeCashProperties()
    {
        FreeCashText.Text = Preferences.Has(InstallingKey) ? "Claim" : "Free Cash";
        FreeCashText.Object.Parent!.Active =
            StoredTime.Get(FreeCashTimeKey) is not { } added || GameTime.LocalClock - added >= TimeSpan.FromHours(24);
    }

    /// <summary>The free-cash button's hook. It grants nothing.</summary>
    public void GetFreeCash() { }

    /// <summary>A hook for a profile button. Riders have no profiles.</summary>
    public void ShowProfile() { }

    protected override void OnEnabled()
    {
        SetFreeCashProperties();
        base.OnEnabled();
    }

    protected override void OnFirstFrame()
    {
        Instance = this;
        SetFreeCashProperties();
    }
}
