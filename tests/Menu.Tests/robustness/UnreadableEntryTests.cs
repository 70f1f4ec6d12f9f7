/*
 * Puts one entry that cannot be read at all into an otherwise good file and checks that only this
 * entry is lost. Fixtures holds the good files with a marker in them, Faults the bad entries as
 * bytes, and Fixture joins the two for each pair that Cases lists. The remaining tests cover
 * reminders, which are a list and not a record, a number too large to be saved, and the exact
 * depth at which the readers stop.
 */
using System.Text;

namespace Quillorant.Tests;

/// <summary>
/// An entry that no reader can take at all (a text that is not Unicode, a value nested ten thousand deep) costs the
/// player that entry alone: the rest of the file is kept, the entry is named in the debug log, and a file that the
/// game writes is copied aside as it was.
/// </summary>
public sealed class UnreadableEntryTests
{
    /// <summary>
    /// Marks where the bad entry goes. It must stand exactly once in each fixture, because Fixture
    /// uses only the text before it and the text right after it.
    /// </summary>
    private const string Fault = "$FAULT";

    /// <summary>Each file with one readable entry the player can see, and one at fault in the place of its kind.</summary>
    private static readonly Dictionary<string, string> Fixtures = new()
    {
        ["preferences.json"] = """{"totalCoins_ZV": 12345, "welcome": 1, $FAULT}""",
        ["profile.json"] = """{"Achievements": {"journeyman": 100, $FAULT}, "BestScores": {"total-score": 41500}}""",
        [ServiceSettings.FileName] = """{"ShowLogIn": true, $FAULT}""",
    };

    /// <summary>The entry at fault, and the name the log gives it.</summary>
    private static readonly Dictionary<string, (byte[] Entry, string Named)> Faults = new()
    {
        ["Latin-1 value"] = ([.. "\"x\": \"caf"u8, 0xE9, .. "\""u8], "x"),
        ["Latin-1 key"] = ([.. "\"caf"u8, 0xE9, .. "\": 1"u8], "caf\uFFFD"),
        ["raw 0xFF"] = ([.. "\"x\": \""u8, 0xFF, .. "\""u8], "x"),
        ["lone surrogate"] = (Encoding.UTF8.GetBytes("\"x\": \"a\\uD800b\""), "x"),
        ["deep record"] = (Encoding.UTF8.GetBytes("\"x\": " + Deep("{\"x\": ", "}")), "x"),
        ["deep list"] = (Encoding.UTF8.GetBytes("\"x\": [1, " + Deep("[", "]") + "]"), "x"),
    };

    /// <summary>
    /// Every file meets every fault: 3 files and 6 faults make 18 cases, and a new entry in either
    /// table is picked up by itself.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in Fixtures.Keys)
        {
            foreach (var fault in Faults.Keys)
                cases.Add(file, fault);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void One_entry_that_cannot_be_read_at_all_costs_that_entry_alone(string file, string fault)
    {
        // The name is what the log prints, not always what the file holds: the byte 0xE9 alone is
        // not valid UTF-8, so that key is named with the replacement character U+FFFD.
        var (entry, named) = Faults[fault];
        var content = Fixture(file, entry);
        var setup = new TestSetup { Files = folder => File.WriteAllBytes(Path.Combine(folder, file), content) };
        using var game = file == ServiceSettings.FileName ? TestGame.Launch(setup) : TestGame.Start(setup: setup);

        // Each branch looks for something on the screen that only the good entry beside the fault
        // can bring about: the stored coins, one achievement of nine, or the log-in page with its
        // guest button.
        switch (file)
        {
            case "preferences.json":
                Assert.Contains("12345", game.Run(9).Texts);
                Assert.False(game.CanTap("Thanks"), "The welcome card is not shown again.");
                break;
            case "profile.json":
                // Only the profile was put in the folder, so this player counts as new and would
                // get the welcome card. It is switched off directly to leave the way to the
                // settings free.
                game.Find<AllMenuController_Quillorant>().mg_welcomePop.Active = false;
                Assert.True(game.Run(9).Tap("Settings").Tap("Achievements").Run(1.2f).Shows("1 / 9"));
                break;
            default:
                game.RunUntil(() => game.CanTap("Play as a guest"), 10);
                break;
        }

        // The fault in the profile sits inside a table, so its name there is Achievements.x, and
        // plain x in the other files.
        var prefix = $"{file}: \"{(file == "profile.json" ? "Achievements." : "")}{named}\"";
        Assert.Single(Log(game), line => line.Contains(prefix) && line.Contains("was left out"));
        var (path, aside) = (Path.Combine(game.Folder, file), Path.Combine(game.Folder, file + ".unreadable1"));
        if (file == ServiceSettings.FileName)
        {
            // The game never writes it, so it stays as it is.
            Assert.Equal(content, File.ReadAllBytes(path));
            Assert.False(File.Exists(aside));
        }
        else
        {
            Assert.Equal(content, File.ReadAllBytes(aside));
            // The bad key cannot be searched for whole, so its readable start, caf, stands for it.
            // The other entries all have the key x, searched with its quotes so that an x within a
            // word does not count.
            Assert.DoesNotContain(named == "x" ? "\"x\"" : "caf", File.ReadAllText(path));
        }
    }

    [Fact]
    public void Of_the_reminders_one_nested_too_deep_and_one_with_half_a_character_are_dropped_and_the_others_kept()
    {
        // With two dollar signs single braces are plain JSON and only double ones insert a value.
        // The backslash stays in the text too, so the JSON reader is the one that meets the half
        // character.
        var content = $$"""
            [ {"Id": 1, "Due": "2027-01-02T10:00:00", "Title": "Ride", "Message": "Come back"},
              {{Deep("[", "]")}},
              {"Id": 3, "Due": "2027-01-03T10:00:00", "Title": "Ride \uDC00", "Message": "Come back"},
              {"Id": 4, "Due": "2027-01-04T10:00:00", "Title": "Ride", "Message": "Come back"} ]
            """;
        using var game = TestGame.Bare(
            setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, "reminders.json"), content) });

        Assert.Equal([1, 4], new Reminders().Scheduled.Select(reminder => reminder.Id));
        // Each place is tied to its own reason: [1] must be the one nested too deep and [2] the
        // one that is not Unicode.
        Assert.Equal(2, Log(game).Count(line => line.StartsWith("error: reminders.json: \"[1]\" is nested", StringComparison.Ordinal)
            || line.StartsWith("error: reminders.json: \"[2]\" holds text that is not Unicode", StringComparison.Ordinal)));
        Assert.Equal(content, File.ReadAllText(Path.Combine(game.Folder, "reminders.json.unreadable1")));
    }

    [Fact]
    public void An_achievement_too_large_to_be_written_again_is_left_out_and_the_profile_can_still_be_saved()
    {
        // 1e400 lies beyond the largest double, about 1.8e308, so it has no finite value that
        // could be written back as a number.
        const string Content = """{"Achievements": {"unbeaten": 1e400, "journeyman": 100}}""";
        using var game = TestGame.OnMainPage(
            new() { Files = folder => File.WriteAllText(Path.Combine(folder, "profile.json"), Content) });

        Assert.True(game.Run(9).Tap("Settings").Tap("Achievements").Run(1.2f).Shows("1 / 9"));
        // Unlocking another achievement makes the game save the profile. Loading it again must
        // then give the old and the new one without the entry that was too large.
        AchievementUnlockHandler.myScript!.EasyPeasy_Second();
        game.Run(1);
        Assert.Equal(["easy-peasy", "journeyman"], Profile.Load().Achievements.Keys.Order());
        Assert.Contains(Log(game), line => line.Contains("profile.json: \"Achievements.unbeaten\""));
    }

    /// <summary>
    /// The record around the entry is a level as well: 63 lists make 64 levels, which the readers
    /// still take, and 64 make 65. Both entries are left out, so only the reason in the log tells
    /// the two apart.
    /// </summary>
    [Theory]
    [InlineData(63, "which is neither a whole number nor a text")]
    [InlineData(64, "is nested deeper than 64 levels")]
    public void An_entry_as_deep_as_the_readers_go_reaches_them_and_one_level_more_is_left_out_before(int levels, string why)
    {
        var content = $$"""{"totalCoins_ZV": 12345, "welcome": 1, "x": {{Deep("[", "]", levels)}}}""";
        using var game = TestGame.Start(
            setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), content) });

        Assert.Contains("12345", game.Run(9).Texts);
        Assert.Contains(Log(game), line => line.Contains("\"x\"") && line.Contains(why));
    }

    /// <summary>
    /// Joins bytes and not strings, since a string turned into UTF-8 could not carry a lone 0xE9 or
    /// 0xFF.
    /// </summary>
    private static byte[] Fixture(string file, byte[] entry)
    {
        var parts = Fixtures[file].Split(Fault);
        return [.. Encoding.UTF8.GetBytes(parts[0]), .. entry, .. Encoding.UTF8.GetBytes(parts[1])];
    }

    /// <summary>
    /// Deep("[", "]", 2) gives [[0]]. The opening text may hold a key, which is how the nested
    /// records are made.
    /// </summary>
    private static string Deep(string open, string close, int levels = 10_000) =>
        string.Concat(Enumerable.Repeat(open, levels)) + "0" + string.Concat(Enumerable.Repeat(close, levels));

    private static string[] Log(TestGame game)
    {
        // One frame has to run first, so that messages from the start have reached the file.
        game.Frames(1);
        return File.ReadAllLines(Path.Combine(game.Folder, "debug.log"));
    }
}
