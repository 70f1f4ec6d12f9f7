/*
 * Starts a game on a hand-written data file in which some entries have the wrong kind, then
 * compares what was loaded, what the debug log names and what lies in the folder. Start puts the
 * file in place, LeftOutIn takes the names from the log, and AssertCopiedAsideAndWrittenAgain
 * checks the copy and the rewritten file. Service settings are the exception: the game does not
 * write them, so they must stay untouched and get no copy.
 */
namespace Quillorant.Tests;

/// <summary>
/// Of a data file that reads as JSON or as a record, every entry that fits is kept, each one that does not is named
/// in the debug log, and a file that the game writes is copied aside as it was before it is written without them.
/// </summary>
public sealed class ReadInPartTests
{
    [Fact]
    public void Of_a_profile_with_entries_of_other_kinds_the_rest_is_kept()
    {
        // Each table mixes good and bad entries. 1e30 is too large for a long and 2.5 is not
        // whole, so neither can be a score. "world 1" stands there twice, and the later value,
        // 5200, is the one expected.
        const string Content = """
            { "Achievements": { "first ride": 100, "lots": "many", "none": null, "list": [1] },
              "BestScores": { "world 1": 10, "far": 1e30, "half": 2.5, "world 1": 5200 },
              "SavedGames": { "GameName": "e30=", "bad": 7 } }
            """;
        using var game = Start(Profile.FileName, Content);

        var profile = Profile.Load();
        Assert.Equal(new Dictionary<string, double> { ["first ride"] = 100 }, profile.Achievements);
        Assert.Equal(new Dictionary<string, long> { ["world 1"] = 5200 }, profile.BestScores);
        Assert.Equal("{}"u8.ToArray(), Assert.Single(profile.SavedGames, saved => saved.Key == "GameName").Value);
        // The names are expected in the order of the file, each with its table in front.
        Assert.Equal(
            ["Achievements.lots", "Achievements.none", "Achievements.list", "BestScores.far", "BestScores.half", "SavedGames.bad"],
            LeftOutIn(game));
        AssertCopiedAsideAndWrittenAgain(game, Profile.FileName, Content, "lots");
    }

    [Fact]
    public void A_profile_table_of_the_wrong_kind_goes_whole_and_the_other_tables_stay()
    {
        using var game = Start(Profile.FileName, """{"Achievements": [100], "BestScores": {"world 1": 3}}""");

        // A list where a table belongs gives an empty table, not null, and the log names the table
        // alone, not what was in it.
        Assert.True(Profile.Load() is { Achievements.Count: 0, BestScores: { Count: 1 } scores } && scores["world 1"] == 3);
        Assert.Equal(["Achievements"], LeftOutIn(game));
    }

    [Fact]
    public void Of_the_reminders_only_those_that_cannot_be_read_are_dropped()
    {
        const string Content = """
            [ {"Id": 1, "Due": "2027-01-02T10:00:00", "Title": "Ride", "Message": "Come back"},
              {"Id": "two", "Due": "2027-01-03T10:00:00", "Title": "Ride", "Message": "Come back"},
              {"Id": 3, "Due": "soon", "Title": "Ride", "Message": "Come back"}, 4 ]
            """;
        using var game = Start("reminders.json", Content);

        // A new Reminders reads the file again from the folder, so this does not depend on what
        // the running game holds.
        Assert.Equal([1], new Reminders().Scheduled.Select(reminder => reminder.Id));
        // List entries have no key and are named by their place, counted from zero: the good
        // reminder is [0], the bare 4 is [3].
        Assert.Equal(["[1]", "[2]", "[3]"], LeftOutIn(game));
        AssertCopiedAsideAndWrittenAgain(game, "reminders.json", Content, "two");
    }

    [Fact]
    public void Of_service_settings_the_readable_ones_count_and_the_file_stays_as_it_is_without_a_key_in_the_log()
    {
        const string Content = """
            {"TimeoutSeconds": "fast", "Portrait": true, "Server": null, "InstalledApps": [1], "AdsKey": 5551234,
             "AccessToken": "t0ken"}
            """;
        using var game = Start(ServiceSettings.FileName, Content);

        // Settings that could not be read fall back to their defaults, such as 10 seconds for the
        // timeout, while the two good ones keep the values of the file.
        Assert.True(Host.Settings is { Portrait: true, AccessToken: "t0ken", TimeoutSeconds: 10, AdsKey: "", InstalledApps: [] });
        Assert.Equal(ServiceSettings.BuiltInServer, Host.Settings.Server);
        Assert.Equal(["TimeoutSeconds", "Server", "InstalledApps", "AdsKey"], LeftOutIn(game));
        // The log may name the setting, as the line above requires, but must not repeat its value.
        Assert.DoesNotContain(Log(game), line => line.Contains("5551234"));
        Assert.Equal(Content, File.ReadAllText(Path.Combine(game.Folder, ServiceSettings.FileName)));
        Assert.False(File.Exists(Path.Combine(game.Folder, ServiceSettings.FileName + ".unreadable1")));
    }

    [Theory]
    [InlineData("isRated")]
    [InlineData("miniMoregames")]
    public void Of_a_game_data_record_with_a_member_of_another_kind_the_others_are_kept(string member)
    {
        // The two cases spoil the record differently: isRated gets another type byte in a finished
        // file, while miniMoregames is written as a list of 70,000 names.
        var file = member == "isRated" ? RatingAsByte() : GameDataFile.Write(new()
        {
            isRated = true,
            miniMoregames = [.. Enumerable.Range(0, 70_000).Select(i => $"game{i}")],
            miniMoregamesVersion = 7,
        });
        using var game = TestGame.Start(
            SceneNames.Relay, new() { Files = folder => File.WriteAllBytes(Path.Combine(folder, "GameData.dat"), file) });
        game.Frames(1);

        // The spoiled member comes back as its default, false or null, although the file was
        // written with true or a full list. The version, 7, must survive in both cases, and so
        // must the other member.
        Assert.True(GameDataHandler.Instance!.GameData is { miniMoregamesVersion: 7 } record
            && record.isRated == (member != "isRated") && record.miniMoregames?.Count == (member == "isRated" ? 1 : null));
        Assert.Equal([member], LeftOutIn(game));
        Assert.Equal(file, File.ReadAllBytes(Path.Combine(game.Folder, "GameData.dat.unreadable1")));

        // The same value under another primitive type.
        static byte[] RatingAsByte()
        {
            var file = GameDataFile.Write(new() { isRated = true, miniMoregames = ["a"], miniMoregamesVersion = 7 });
            // Finds the bytes 0, 3, 0, 1 and turns the last of them into 2. Nothing is inserted or
            // removed, so everything after it stays in its place.
            file[file.AsSpan().IndexOf((byte[])[0, 3, 0, 1]) + 3] = 2;
            return file;
        }
    }

    private static TestGame Start(string name, string content) =>
        TestGame.Bare(setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, name), content) });

    private static string[] Log(TestGame game)
    {
        // Some files are read before anything listens to the log.
        game.Frames(1);
        return File.ReadAllLines(Path.Combine(game.Folder, "debug.log"));
    }

    /// <summary>
    /// Takes the first quoted text of each line, so a line with "Achievements.lots" gives
    /// Achievements.lots. This holds only while the log quotes the entry's name before anything
    /// else.
    /// </summary>
    private static IEnumerable<string> LeftOutIn(TestGame game) =>
        Log(game).Where(line => line.Contains("was left out")).Select(line => line.Split('"')[1]);

    /// <summary>
    /// Runs no frame of its own: both callers read the log first, which runs one. The text in
    /// leftOut may be a key or a value of a dropped entry, as long as it occurs nowhere else in the
    /// file.
    /// </summary>
    private static void AssertCopiedAsideAndWrittenAgain(TestGame game, string name, string content, string leftOut)
    {
        Assert.Equal(content, File.ReadAllText(Path.Combine(game.Folder, name + ".unreadable1")));
        var written = File.ReadAllText(Path.Combine(game.Folder, name));
        Assert.DoesNotContain(leftOut, written);
    }
}
