namespace Quillorant.Game;

/// <summary>
/// The panel that seems to search for an opponent, counts both stakes into a pot, and starts the race.
/// </summary>
public sealed class ConnectingPlayers : RacePage
{
    public const string Connected = "Connected";

    private static readonly string[] Searching = ["SEARCHING.", "SEARCHING..", "SEARCHING..."];

    public required Label ConnectText;

    /// <summary>The two riders' stakes.</summary>
    public required Label[] CoinTexts;

    public required Picture OpponentImage;

    // Parts of the panel that the scene fills in by itself.
    public SelectMultiPlayerWorld? selectMultiplayerWorldRef;
    public Picture? PlayerImage;
    public Label? YourName;
    public Label? OpponentName;

    private int count;
    private int stake;

    public static ConnectingPlayers? Instance { get => field.OrAbsent(); set; }

    /// <summary>From the moment when the stakes go in, until the garage has been asked to start the race.</summary>
    public bool IsCommitted { get; private set; }

    public override void Open()
    {
        base.Open();
        stake = SelectMultiPlayerWorld.StakeOf(SelectWorld_ZV.selectedWorld);
        ShowStakes(stake);
    }

    public void DisconnectAndClose() => Close();

    public void ShowConnect() => Every(0.2f, connectAnim);

    public void connectAnim()
    {
        ConnectText.Text = Searching[count];
        count = (count + 1) % Searching.Length;
    }

    public void CollectCoins()
    {
        CancelCalls(connectAnim);
        (ConnectText.Align, IsCommitted) = (Align.Centre, true);
        Tween.Value(Object, stake, 0, left =>
            UpdateText((int)MathF.Round(left)), time: 3, ease: Ease.Linear, onComplete: LoadLevel);
    }

    public void UpdateText(int val)
    {
        ShowStakes(val);
        ConnectText.Text = $"{(stake - val) * 2}";
    }

    public void LoadLevel()
    {
        ConnectText.Text = Connected;
        After(1, LoadLevelWithDelay);
    }

    public void LoadLevelWithDelay()
    {
        IsCommitted = false;
        UpgradePage_Quillorant.instance?.GotoLevel();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        int player = Dice.Rules.Range(0, 30), opponent;
        do
            opponent = Dice.Rules.Range(0, 100);
        while (opponent == player);
        Preferences.SetInt("PlayerIndex", player);
        Preferences.SetInt("OpponentIndex", opponent);

        OpponentImage.Object.Active = false;
        base.OnEnabled();
        After(1, ShowConnect);
    }

    protected override void OnDisabled()
    {
        CancelCalls(ShowConnect);
        CancelCalls(connectAnim);
    }

    private void ShowStakes(int coins) => CoinTexts[0].Text = CoinTexts[1].Text = $"{coins}";
}
