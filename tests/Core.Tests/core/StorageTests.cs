namespace Quillorant.Tests;

public sealed class StorageTests
{
    [Fact]
    public void An_array_is_stored_as_a_type_byte_and_little_endian_numbers()
    {
        using var game = TestGame.Bare();
        PlayerPrefManager.setIntArrayVal("array", [0, 258, -1]);

        Assert.Equal("010000000002010000FFFFFFFF", Convert.ToHexString(Convert.FromBase64String(Preferences.GetString("array"))));
        Assert.Equal([0, 258, -1], PlayerPrefManager.getIntArrayVal("array", 7, 2));
    }

    [Theory]
    [InlineData("AAAAAAA=", "array is not a Int32 array")]
    [InlineData("AQID", "Corrupt preference file for array")]
    [InlineData("not base 64!", "Corrupt preference file for array")]
    [InlineData("AQUAAAA=", null)]
    public void A_corrupt_or_short_array_reads_as_the_default(string stored, string? complaint)
    {
        using var game = TestGame.Bare();
        Preferences.SetString("array", stored);

        Assert.Equal([7, 7], PlayerPrefManager.getIntArrayVal("array", 7, 2));
        Assert.Equal(complaint is null ? [] : ["error: " + complaint], game.Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 1e99}")]
    public void An_unreadable_preference_file_is_kept_aside(string content)
    {
        using var game = TestGame.Bare(setup: new() { Files = folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), content) });
        Preferences.SetInt("coins", 5);
        game.Frames(1);

        Assert.Equal(content, File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName + ".unreadable1")));
        Assert.Contains("\"coins\": 5", File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName)));
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_file()
    {
        using var game = TestGame.Bare();
        var failed = new List<string>();
        DataFolder.Current.WriteFailed += failed.Add;
        DataFolder.Current.Write("record", "old");
        Directory.CreateDirectory(Path.Combine(game.Folder, "record.new"));

        Assert.False(DataFolder.Current.Write("record", "new"));
        Assert.Equal(["record"], failed);
        Assert.Equal("old", File.ReadAllText(Path.Combine(game.Folder, "record")));
    }
}
