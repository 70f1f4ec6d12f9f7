/*
 * Covers the records that the game reads and writes: the server's JSON and time, the local file in
 * .NET's binary serialization layout, and the saved game of the games service. The local file is
 * also decoded with NrbfDecoder and, in one test, built by hand, so that GameDataFile is not
 * checked only against itself. StartWith puts a file in place for the start to find. The saved
 * game tests instead start first, then arrange the profile and the local file, and sign in to
 * bring the two together.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Quillorant.Tests;

public sealed class RecordTests
{
    private const string FileName = "GameData.dat";

    [Fact]
    public void A_record_keeps_its_defaults_ignores_strange_keys_and_has_its_slots_forced_to_the_games_sdk()
    {
        const string Text =
            """{"InterstitialAds": [2, 0, 3], "RewardedAdsShowingType": 0, "x": 1, "version": {"armv7": "1.0.0"}}""";
        using var game = TestGame.Start(
            SceneNames.Relay, new() { Settings = settings => settings with { BuiltIn = new() { BaseRecord = Text } } });
        var record = ServerDataHandler.Instance!.BaseData!;

        // Three entries with the values 2, 0 and 3 stay three, but each becomes the one SDK
        // whatever its number. The lines below show that an absent list is empty, an absent mode
        // is ROTATIONAL, and a given 0 is kept as NORMAL.
        Assert.Equal([ADS.IRONSOURCE, ADS.IRONSOURCE, ADS.IRONSOURCE], record.InterstitialAds);
        Assert.Empty(record.RewardVideoAds);
        Assert.Equal(ADSHOWINGTYPE.ROTATIONAL, record.InterstitialAdsShowingType);
        Assert.Equal(ADSHOWINGTYPE.NORMAL, record.RewardedAdsShowingType);
    }

    /// <summary>
    /// A wrong root, a null list and a number in place of a string each make the whole text count
    /// as no record; Read returns null and gives no half-filled one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"MenuAds": null}""")]
    [InlineData("""{"version": {"armv7": 7}}""")]
    public void A_text_that_is_no_record_is_not_taken_for_one(string text) =>
        Assert.Null(RecordJson.Read<BaseData>(text));

    /// <summary>
    /// Day, month and year come first, then the time after the #, with or without leading zeros; a
    /// line end is allowed. The 31st of February and a missing time are refused, and so is the last
    /// day of the year 9999.
    /// </summary>
    [Theory]
    [InlineData("5-3-2024#7:08:09", "2024-03-05T07:08:09")]
    [InlineData("31-12-2023#23:59:59\n", "2023-12-31T23:59:59")]
    [InlineData("31-2-2023#1:1:1", null)]
    [InlineData("31-12-9999#23:59:59", null)]
    [InlineData("5-3-2024", null)]
    public void The_servers_time_is_read_only_when_it_is_one(string body, string? time) =>
        Assert.Equal(time, PluginManager.StringToDateTime(body)?.ToString("s"));

    [Fact]
    public void The_record_file_is_in_the_published_layout_and_holds_each_change_at_once()
    {
        using var game = TestGame.Start(SceneNames.Relay);
        Assert.Equal((false, 0), (Stored().GetBoolean("isRated"), Stored().GetInt32("miniMoregamesVersion")));
        Assert.Null(Stored().GetClassRecord("miniMoregames"));

        game.RunUntil(() => DownloadMiniGamesTask.count == 3);
        // A list is stored as a class whose _items array holds its elements. The whole array is
        // compared, so spare capacity would fail the test: three names in an array of four would
        // end in a null.
        var games = (SZArrayRecord<string>)Stored().GetClassRecord("miniMoregames")!.GetArrayRecord("_items")!;
        Assert.Equal(OtherGames.All.Select(other => other.Package), games.GetArray());

        PluginManager.Instance!.ShowRatePopUp(4);
        game.Tap("Rate US").Frames(2);
        // Loads the record again, so that the rating just given is checked as it was stored.
        GameDataHandler.Instance!.NoInternetLoadGameData();
        Assert.True(
            GameDataHandler.Instance.GameData is { isRated: true, miniMoregamesVersion: 1, miniMoregames.Count: 3 });

        // Reads and decodes the file anew at each call, so each check sees what is on the disk at
        // that moment.
        ClassRecord Stored() =>
            NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(DataFolder.Current.PathOf(FileName))));
    }

    [Fact]
    public void A_file_with_other_members_and_a_type_that_does_not_exist_loads()
    {
        // The class name exists nowhere, coins and nickname are the extra members, and
        // miniMoregames is missing. Values have to be matched by member name: isRated comes out as
        // true and miniMoregamesVersion as 9, while the absent list stays null.
        byte[] file =
        [
            0, .. Number(1), .. Number(-1), .. Number(1), .. Number(0),
            12, .. Number(2), .. Text("Elsewhere"),
            5, .. Number(1), .. Text("No.Such.Type"), .. Number(4),
            .. Text("coins"), .. Text("isRated"), .. Text("nickname"), .. Text("miniMoregamesVersion"),
            0, 0, 1, 0, 8, 1, 8, .. Number(2),
            .. Number(77), 1, 6, .. Number(3), .. Text("Ann"), .. Number(9),
            11,
        ];
        using var game = StartWith(file);

        Assert.True(
            GameDataHandler.Instance!.GameData is { isRated: true, miniMoregames: null, miniMoregamesVersion: 9 });

        static byte[] Number(int value) => BitConverter.GetBytes(value);
        // The single length byte counts characters, so this suits only ASCII texts of up to 127;
        // longer ones need a second byte in this layout.
        static byte[] Text(string value) => [(byte)value.Length, .. Encoding.UTF8.GetBytes(value)];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_file_that_is_cut_short_is_set_aside_for_a_new_record(int length)
    {
        // The uncut file says isRated is true, so the false found below can come only from a new
        // record. A length of 0 leaves an empty file.
        using var game = StartWith(GameDataFile.Write(new() { isRated = true })[..length]);

        Assert.False(GameDataFile.Read(File.ReadAllBytes(DataFolder.Current.PathOf(FileName)), new(FileName)).isRated);
        // The cut file is kept under another name and not overwritten.
        Assert.True(DataFolder.Current.Exists(FileName + ".unreadable1"));
    }

    /// <summary>
    /// A local record decides even when it says false and the saved game says true. The saved game
    /// counts when there is no local one, and with neither a new record starts at false.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData(true, null, true)]
    [InlineData(true, false, false)]
    [InlineData(null, null, false)]
    public void The_saved_game_counts_only_where_there_is_no_local_record(bool? inCloud, bool? local, bool kept)
    {
        using var game =
            TestGame.Start(SceneNames.Relay, new() { Records = (_, common) => common.MiniMoreGames = new() });
        var cloud = inCloud is null ? "" : RecordJson.Write(new GameData { isRated = inCloud.Value });
        new Profile { SavedGames = { ["GameName"] = Encoding.ASCII.GetBytes(cloud) } }.Save();
        // The start has already written a local record, which would win over the saved game, so it
        // has to go before the case's own is put in place.
        DataFolder.Current.Delete(FileName);
        if (local is not null)
            DataFolder.Current.Write(FileName, GameDataFile.Write(new() { isRated = local.Value }));

        GooglePlayGamesHandler.Instance!.SignIn(GooglePlayGamesHandler.SignInType.CLOUD_DATA);
        game.RunUntil(() => GooglePlayGamesHandler.Instance.isInitialized);

        var saved = RecordJson.Read<GameData>(Encoding.ASCII.GetString(Profile.Load().SavedGames["GameName"]))!;
        // File and saved game must agree afterwards, whichever of them the value came from.
        Assert.Equal((kept, kept), (DataFolder.Current.Read(FileName, GameDataFile.Read, out _)!.isRated, saved.isRated));
    }

    [Fact]
    public void A_saved_game_with_a_member_of_another_kind_keeps_the_rest_and_is_not_replaced()
    {
        // 2.5 does not fit a whole number, so that member alone is dropped and stays 0, while
        // isRated is still taken.
        const string Cloud = """{"isRated": true, "miniMoregamesVersion": 2.5}""";
        using var game =
            TestGame.Start(SceneNames.Relay, new() { Records = (_, common) => common.MiniMoreGames = new() });
        new Profile { SavedGames = { ["GameName"] = Encoding.ASCII.GetBytes(Cloud) } }.Save();
        DataFolder.Current.Delete(FileName);

        GooglePlayGamesHandler.Instance!.SignIn(GooglePlayGamesHandler.SignInType.CLOUD_DATA);
        game.RunUntil(() => GooglePlayGamesHandler.Instance.isInitialized);

        Assert.True(GameDataHandler.Instance!.GameData is { isRated: true, miniMoregamesVersion: 0 });
        // The text must be unchanged to the letter: writing the reduced record back would lose the
        // 2.5.
        Assert.Equal(Cloud, Encoding.ASCII.GetString(Profile.Load().SavedGames["GameName"]));
        Assert.Contains(game.Logged, line => line.Contains("\"miniMoregamesVersion\"") && line.Contains("left out"));
    }

    /// <summary>
    /// The file is written through Files, which is handed the game's folder, so that the start
    /// itself meets it.
    /// </summary>
    private static TestGame StartWith(byte[] file) =>
        TestGame.Start(
            SceneNames.Relay, new() { Files = folder => File.WriteAllBytes(Path.Combine(folder, FileName), file) });
}
