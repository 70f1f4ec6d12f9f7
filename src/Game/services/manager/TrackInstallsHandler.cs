namespace Quillorant.Game;

/// <summary>Reports the install to the maker's server, at each start until that has succeeded once.</summary>
public sealed class TrackInstallsHandler : Component
{
    public required string TrackServer;
    public bool isInitialized;

    public static TrackInstallsHandler? Instance { get => field.OrAbsent(); set; }

    public IEnumerator<Wait> Initialize()
    {
        yield return Preferences.Has(GameConstants_Dravnik.INSTALLCOUNT_INCREASE)
            ? Wait.Frame
            : Wait.For(StartRoutine(Report()));
        isInitialized = true;
    }

    protected override void OnWake() => Instance = this;

    private IEnumerator<Wait> Report()
    {
        using var request = Http.Get(TrackServer + "/gamedownload/installcount.php?gamesid=" + Host.AppIdentifier);
        yield return request.Answer;
        if (request.Error is not null)
        {
            Log.Write("Download count couldn't be increased");
            yield break;
        }

        Log.Write("Download count increased Successfully");
        Preferences.SetString(GameConstants_Dravnik.INSTALLCOUNT_INCREASE, "Increased");
    }
}
