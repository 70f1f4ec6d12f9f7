/*
 * Checks how preferences, number arrays and plain files outlast damage, hand editing and older
 * saves. Files puts content into the data folder as the game is set up, so the game starts with
 * it, while other tests store through the running game. Changed preferences reach the disk when a
 * frame runs, which is why a frame comes before a look at the file. A file that could not be taken
 * over whole is copied under an added ending before it is written anew.
 */
using System.Text;

namespace Quillorant.Tests;

public sealed class StorageTests
{
    [Fact]
    public void An_array_is_stored_as_a_type_byte_and_little_endian_numbers()
    {
        using var game = TestGame.Bare();
        PlayerPrefManager.setIntArrayVal("array", [0, 258, -1]);

        // The type byte 01 is followed by four bytes a number, the lowest first: 258 is 0x0102 and
        // becomes 02010000, and -1 becomes FFFFFFFF.
        Assert.Equal("010000000002010000FFFFFFFF", Convert.ToHexString(Convert.FromBase64String(Preferences.GetString("array"))));
        // The default of 7 and the size of 2 do not matter here, since the stored array is longer
        // and is returned whole.
        Assert.Equal([0, 258, -1], PlayerPrefManager.getIntArrayVal("array", 7, 2));
    }

    /// <summary>
    /// The rows with a complaint give three defaults and log one error. Those without one are valid
    /// but may be short: a lone 5 is filled up to 5, 7, 7, while four stored numbers all come back
    /// although three were asked for.
    /// </summary>
    [Theory]
    [InlineData("AAAAAAA=", new[] { 7, 7, 7 }, "array is not a Int32 array")]
    [InlineData("AQID", new[] { 7, 7, 7 }, "Corrupt preference file for array")]
    [InlineData("not base 64!", new[] { 7, 7, 7 }, "Corrupt preference file for array")]
    [InlineData("AQ==", new[] { 7, 7, 7 }, null)]
    [InlineData("AQUAAAA=", new[] { 5, 7, 7 }, null)]
    [InlineData("AQUAAAAGAAAACAAAAAkAAAA=", new[] { 5, 6, 8, 9 }, null)]
    public void A_corrupt_array_reads_as_the_default_and_a_short_one_is_filled_up_with_it(
        string stored, int[] read, string? complaint)
    {
        using var game = TestGame.Bare();
        Preferences.SetString("array", stored);

        Assert.Equal(read, PlayerPrefManager.getIntArrayVal("array", 7, 3));
        Assert.Equal(complaint is null ? [] : ["error: " + complaint], game.Logged);
    }

    [Fact]
    public void Unlocks_of_a_save_from_before_the_last_garage_item_outlast_the_next_purchase()
    {
        // Nine entries, one fewer than the garage has now. A 0 stands for an unlocked item and a 1
        // for a locked one.
        int[] older = [0, 0, 1, 0, 1, 1, 1, 1, 1];
        using var game = TestGame.InMenu(1000, prepare: () => PlayerPrefManager.setIntArrayVal(PlayerPrefManager.bikesUnlocked, older))
            .EnterGarage().Tap("Helmet").Tap("Item 5").Tap("Continue").Run(1).Tap("Buy").Run(1);

        // Buying item 5 turns index 4 from 1 to 0, and the tenth entry is added as locked. Reading
        // with a size of 0 fills nothing up, so all ten must have been stored.
        Assert.Equal([0, 0, 1, 0, 0, 1, 1, 1, 1, 1], PlayerPrefManager.getIntArrayVal(PlayerPrefManager.bikesUnlocked, 1, 0));
    }

    /// <summary>
    /// Nothing at all, an object cut short, and two valid JSON values that are not objects.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("\"coins\"")]
    public void An_unreadable_preference_file_is_kept_aside(string content)
    {
        using var game = TestGame.Bare(setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), content) });
        // A changed value makes the game write its file, which must not cost the player the old
        // content.
        Preferences.SetInt("coins", 5);
        game.Frames(1);

        Assert.Equal(content, File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName + ".unreadable1")));
        Assert.Contains("\"coins\": 5", File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName)));
    }

    [Fact]
    public void A_preference_file_saved_by_hand_with_a_byte_order_mark_is_read()
    {
        // UTF8Encoding(true) makes WriteAllText put the mark in front of the JSON.
        using var game = TestGame.Bare(setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{\"totalCoins_ZV\": 700}", new UTF8Encoding(true)) });
        Assert.Equal(700, StoreManager.GetCoins());
    }

    [Fact]
    public void Of_a_preference_file_with_entries_of_other_kinds_all_the_rest_is_kept_and_the_file_is_copied_aside()
    {
        // Left out are a fraction, a number above the int limit of 2147483647, null, a boolean, an
        // object and a list. Good entries stand before and after them, so reading has to go on
        // past each.
        const string Content = """
            { "totalCoins_ZV": 41000, "fraction": 2.5, "huge": 3000000000, "nothing": null, "yes": true,
              "record": { "a": 1 }, "list": [1], "player_name": "Ada", "key2": 3 }
            """;
        using var game = TestGame.Bare(setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), Content) });

        Assert.Equal((41000, "Ada", 3), (StoreManager.GetCoins(), Preferences.GetString("player_name"), Preferences.GetInt("key2")));
        game.Frames(1);

        // The file was read before anything listened to the log.
        var logged = File.ReadAllLines(Path.Combine(game.Folder, "debug.log"));
        // The entry's name is the first quoted text in its log line, so splitting at the quotes
        // puts it at index 1.
        Assert.Equal(
            ["fraction", "huge", "nothing", "yes", "record", "list"],
            logged.Where(line => line.Contains("was left out")).Select(line => line.Split('"')[1]));

        Assert.Equal(Content, File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName + ".unreadable1")));
        // The file is written again without them at once, so that the next start does not copy it again.
        var written = File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName));
        Assert.True(written.Contains("\"totalCoins_ZV\": 41000") && !written.Contains("fraction"), written);
    }

    [Theory]
    [InlineData("41000.0")]
    [InlineData("4.1e4")]
    [InlineData("41000.000")]
    public void A_whole_number_written_by_hand_with_a_point_or_an_exponent_is_kept(string coins)
    {
        // Doubled braces give single ones in the interpolated string. The number stays without
        // quotes, as 4.1e4 has to be read as a JSON number.
        using var game = TestGame.Bare(setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), $"{{\"totalCoins_ZV\": {coins}}}") });
        Assert.Equal(41000, StoreManager.GetCoins());
        // No copy aside means that the file counted as fully readable.
        Assert.False(File.Exists(Path.Combine(game.Folder, Preferences.FileName + ".unreadable1")));
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_file()
    {
        using var game = TestGame.Bare();
        var failed = new List<string>();
        DataFolder.Current.WriteFailed += failed.Add;
        DataFolder.Current.Write("record", "old");
        // A folder that already has the name record.new keeps a file from being written there,
        // which makes the next write fail before it touches the old record.
        Directory.CreateDirectory(Path.Combine(game.Folder, "record.new"));

        Assert.False(DataFolder.Current.Write("record", "new"));
        Assert.Equal(["record"], failed);
        Assert.Equal("old", File.ReadAllText(Path.Combine(game.Folder, "record")));
    }
}
