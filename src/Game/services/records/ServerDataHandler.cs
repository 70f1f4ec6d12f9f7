/*
 * Runs the loading of the configuration as one routine, LoadServerData. When online it downloads
 * the common record and then the base record, each through Download, which passes its result to a
 * callback. Whatever is still null is then filled by Packaged. Last, the ad slots are rewritten,
 * isInitilized is set and PluginManager is told. PluginManager.Instance must exist before the
 * routine starts.
 */
namespace Quillorant.Game;

/// <summary>Downloads the two configuration records at the start, with their packaged copies as the fallback.</summary>
public sealed class ServerDataHandler : Component
{
    public CommonData? CommonData;
    public BaseData? BaseData;
    public bool isInitilized;
    public string CommomDataFileName = "CommonData";
    public string BaseDataFileName = "BaseData";

    public static ServerDataHandler? Instance { get => field.OrAbsent(); set; }

    public IEnumerator<Wait> LoadServerData()
    {
        var manager = PluginManager.Instance!;
        if (manager.isInternetAvailable)
        {
            // The second download starts only when the first has ended. One that fails never calls
            // its callback, so the field stays as it was.
            yield return Wait.For(StartRoutine(Download<CommonData>(manager.CommonDataURL, got => CommonData = got)));
            yield return Wait.For(StartRoutine(Download<BaseData>(manager.BaseDataURL, got => BaseData = got)));
        }

        // Offline, or after a failed download, the field is null and the packaged copy steps in; a
        // record that is already there is kept.
        CommonData ??= Packaged<CommonData>(CommomDataFileName);
        BaseData ??= Packaged<BaseData>(BaseDataFileName);
        yield return Wait.Frame;

        if (manager.isInternetAvailable)
            DravnikLibHandler_Dravnik.Instance?.LoadWebView();
        if (BaseData is not null)
        {
            // Slots [VUNGLE, OTHER, ADMOB] become three times IRONSOURCE. MenuAds and VideoAds are
            // left as configured.
            BaseData.InterstitialAds = OnOwnSdk(BaseData.InterstitialAds);
            BaseData.RewardVideoAds = OnOwnSdk(BaseData.RewardVideoAds);
        }

        // Set before the manager is told, and reached even if neither source gave a record, so
        // CommonData and BaseData can still be null here.
        isInitilized = true;
        manager.OnServerDataLoaded();
    }

    protected override void OnWake() => Instance = this;

    /// <summary>The game carries one SDK, so the configured networks only say how many slots there are.</summary>
    private static List<ADS> OnOwnSdk(List<ADS> slots) => slots.ConvertAll(_ => ADS.IRONSOURCE);

    /// <summary>
    /// An iterator can yield only waits and cannot have out parameters, so the record leaves
    /// through the callback.
    /// </summary>
    private static IEnumerator<Wait> Download<T>(string address, Action<T> arrived) where T : class
    {
        using var request = Http.Get(address);
        yield return request.Answer;
        if (RecordJson.Read<T>(request.Text) is { } record)
            arrived(record);
        else
            Log.Error($"The server gave no {typeof(T).Name}: {request.Error ?? "its answer is not a record."}");
    }

    private static T? Packaged<T>(string name) where T : class
    {
        // A missing catalog entry gives a null text, which Read turns into null, so a missing copy
        // and a malformed one end in the same log entry.
        var record = RecordJson.Read<T>(Catalog.Load<Func<string>>(name + ".txt")?.Invoke());
        if (record is null)
            Log.Error($"The packaged copy {name}.txt cannot be read.");
        return record;
    }
}
