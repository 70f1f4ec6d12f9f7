/*
 * Plays one real first session, keeps the bytes of the files it wrote, and starts new games on
 * copies of that folder in which one file is damaged. Cases pairs the files with the kinds of
 * damage, Damage makes the bad bytes, and the theory then rides a bike and looks at what became of
 * the file. A separate test covers a preference file too large to be read, which it builds itself.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quillorant.Tests;

/// <summary>Whatever has become of a file in the data folder, the game starts, plays and keeps what it could not read.</summary>
[Trait("Pace", "Slow")]
public sealed class DataFolderTests
{
    /// <summary>
    /// The session is long, so it is played once, when the first case asks for it, and shared by
    /// the rest. Cases must not change these arrays; Damage returns new ones.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> Played = new(Play);

    private static readonly string[] Files =
        ["preferences.json", "GameData.dat", "profile.json", "reminders.json", "events.log", "AD0.jpg", "AD0_I.png"];

    /// <summary>
    /// Mistyping needs JSON to work on, so only the three .json files get it: 7 files with 3 kinds
    /// of damage, and 3 more cases, make 24.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in Files)
        {
            foreach (var damage in (string[])["emptied", "halved", "random", "mistyped"])
            {
                if (damage != "mistyped" || file.EndsWith(".json", StringComparison.Ordinal))
                    cases.Add(file, damage);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_and_plays_on_a_damaged_file(string file, string damage)
    {
        // Fails with a clear message if the session no longer writes a listed file, instead of
        // with a missing key on the next line.
        Assert.True(Played.Value.ContainsKey(file), $"A first session writes no {file}.");
        var damaged = Damage(Played.Value[file], damage);
        using var game = TestGame.Start(setup: new()
        {
            Files = folder =>
            {
                // The whole folder is put back, so the damaged file is the only difference from a
                // folder the game left itself.
                foreach (var (name, bytes) in Played.Value)
                    File.WriteAllBytes(Path.Combine(folder, name), name == file ? damaged : bytes);
            },
        });

        game.Run(3).SetFocus(false).Frames(5).SetFocus(true);
        game.EnterGarage().Tap("Continue").Reach(SceneNames.Ride).SkipIntro().Hold(Key.W).Run(4);
        Assert.True(game.Bike.Object.Position.X > 15, "The bike rides.");
        game.SetFocus(false).Frames(5).SetFocus(true).Frames(5);

        // What the game could not read is kept beside, never overwritten unseen.
        var (path, kept) = (Path.Combine(game.Folder, file), Path.Combine(game.Folder, file + ".unreadable1"));
        // A copy set aside must hold the damaged bytes exactly. Without a copy, the file itself
        // must still hold them, except where it was mistyped, since such a file may be read in
        // part and written again, where its kind is covered by Understood, or where it is gone.
        if (File.Exists(kept))
            Assert.Equal(damaged, File.ReadAllBytes(kept));
        else if (damage != "mistyped" && !Understood(file) && File.Exists(path))
            Assert.True(damaged.AsSpan().SequenceEqual(File.ReadAllBytes(path)), $"{file} was overwritten when {damage}.");
    }

    [Fact]
    public void A_file_far_larger_than_the_game_writes_is_set_aside_unread_and_the_game_plays_on()
    {
        // One text longer than any file can hold once written again.
        const int Length = 170 << 20;
        using var game = TestGame.Start(setup: new()
        {
            Files = folder =>
            {
                using var file = File.Create(Path.Combine(folder, "preferences.json"));
                file.Write("{\"totalCoins_ZV\": 12345, \"welcome\": 1, \"x\": \""u8);
                // One part is 1 MiB of the letter a, written 170 times, so the 178,257,920 bytes
                // never have to be in the test's memory at once. The text around them makes the
                // file a little longer than Length, which the size check below relies on.
                var part = Enumerable.Repeat((byte)'a', Length / 170).ToArray();
                for (var i = 0; i < 170; i++)
                    file.Write(part);
                file.Write("\"}"u8);
            },
        });

        // The file says the welcome was seen and holds 12345 coins, so an offer of the welcome
        // card shows that none of its entries were taken.
        Assert.True(game.Run(1).CanTap("Thanks"), "It starts as for a new player.");
        // A changed preference makes the game write a fresh file, which must hold the new value
        // while the large one stays beside it.
        Preferences.SetInt(PlayerPrefManager.totalCoinsHave, 3);
        game.Frames(2);
        Assert.True(new FileInfo(Path.Combine(game.Folder, "preferences.json.unreadable1")).Length > Length);
        Assert.Contains("\"totalCoins_ZV\": 3", File.ReadAllText(Path.Combine(game.Folder, "preferences.json")));
    }

    /// <summary>A new player's first session: the welcome, the bonus, a finished level and a look at the services.</summary>
    private static Dictionary<string, byte[]> Play()
    {
        using var game = TestGame.Start().Run(2);
        game.Tap("Thanks").Tap("Daily bonus").Tap("Claim").Run(1);
        game.EnterGarage().Tap("Continue").Reach(SceneNames.Ride).SkipIntro();
        game.Hold(Key.W).RunUntil(() => game.CanTap("Continue"), seconds: 90).Release(Key.W);
        game.Tap("Continue").Tap("Next level").Reach(SceneNames.Menu).Run(1);
        game.SetFocus(false).Frames(5).SetFocus(true).Run(1);
        // The app is closed here, ahead of the using, so that the files are read after it has
        // ended but before the game itself is disposed.
        game.App.Dispose();
        return Directory.GetFiles(game.Folder)
            .Where(path => Path.GetFileName(path) is not ("debug.log" or "running.lock"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    /// <summary>
    /// Halving cuts in mid-content: 101 bytes leave the first 50. Random damage has at least 64
    /// bytes, even for an empty file. Any other name means mistyped, which parses the bytes and
    /// would throw on a file that is not JSON. In a record, entries at odd places all become
    /// -2,000,000,000 and the others change by kind, so {"a": 5, "b": true} turns into {"a":
    /// "many", "b": -2000000000}.
    /// </summary>
    private static byte[] Damage(byte[] bytes, string damage) => damage switch
    {
        "emptied" => [],
        "halved" => bytes[..(bytes.Length / 2)],
        "random" => RandomBytes(Math.Max(bytes.Length, 64)),
        _ => Encoding.UTF8.GetBytes(Mistype(JsonNode.Parse(bytes))?.ToJsonString() ?? "null"),
    };

    /// <summary>
    /// The length is also the seed, so a file of the same length gets the same bytes on a repeated
    /// run and a failure can be repeated.
    /// </summary>
    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Numbers become texts and out-of-range numbers, texts become numbers, lists become objects.</summary>
    private static JsonNode? Mistype(JsonNode? node) => node switch
    {
        JsonObject record => new JsonObject(record.Select((pair, i) =>
            KeyValuePair.Create(pair.Key, i % 2 == 0 ? Mistype(pair.Value) : JsonValue.Create(-2_000_000_000)))),
        JsonArray list => new JsonObject { ["items"] = list.Count },
        JsonValue value when value.TryGetValue<string>(out _) => JsonValue.Create(long.MaxValue),
        JsonValue value when value.TryGetValue<bool>(out _) => JsonValue.Create("maybe"),
        null => JsonValue.Create(-1),
        _ => JsonValue.Create("many"),
    };

    /// <summary>Files that hold no record can be read whatever they hold: a log, a picture that is fetched again.</summary>
    private static bool Understood(string file) =>
        file.EndsWith(".log", StringComparison.Ordinal)
        || file.EndsWith(".jpg", StringComparison.Ordinal) || file.EndsWith(".png", StringComparison.Ordinal);
}
