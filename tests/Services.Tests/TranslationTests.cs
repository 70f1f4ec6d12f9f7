using System.Text;

namespace Quillorant.Tests;

/// <summary>Checks the table against every fixed wording that the live game can put up.</summary>
[Trait("Pace", "Slow")]
public sealed class TranslationTests
{
    /// <summary>A text that has had to shrink below this share of its size needs more room or fewer words.</summary>
    private const float SmallestShare = 0.62f;

    /// <summary>Tours that show tracks and models, or the older screens, which are in English only.</summary>
    private static readonly string[] OtherTours = ["older", "track", "kit"];

    private static readonly List<Localization.Language> Table = Localization.Parse(Languages.Table);

    public static TheoryData<string> LiveTours =>
        [.. Tour.All.Select(tour => tour.Name).Where(name => !OtherTours.Any(name.StartsWith))];

    [Fact]
    public void Every_line_has_its_own_key_as_its_English_and_a_text_in_each_language()
    {
        var lines = Languages.Table.TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();

        Assert.Equal(Languages.All.Select(language => language.Name), lines[0][1..]);
        Assert.DoesNotContain(
            lines.Skip(1), cells => cells.Length != lines[0].Length || cells[0] != cells[1] || cells.Contains(""));
        Assert.Distinct(lines.Select(cells => cells[0]));
    }

    [Fact]
    public void Every_wording_of_the_live_scenes_is_translated_and_fits()
    {
        using var game = TestGame.Bare();

        // The loading scene shows one tip of several.
        string[] scenes =
        [
            SceneNames.Start, SceneNames.Base, SceneNames.Menu, SceneNames.Ride, SceneNames.Editor,
            .. Enumerable.Repeat(SceneNames.Loading, 40),
        ];
        AssertNone(Faults(scenes.SelectMany(name => Catalog.Current.Assemble(name).Roots)));
    }

    [Fact]
    public void Every_story_level_has_its_name_translated() => AssertNone(
        from level in Levels.Of(1).Concat(Levels.Of(2))
        where Table[0].ValueOfKey(level.Name) == ""
        select $"missing: {level.Name}");

    [Theory]
    [MemberData(nameof(LiveTours))]
    public void Every_wording_along_a_tour_is_translated_and_fits(string name)
    {
        var faults = new List<string>();
        Tour.All.Single(tour => tour.Name == name).Walk(_ =>
        {
            faults.AddRange(Faults(Scenes.Roots));

            // Wording that is drawn into a picture has no label to be found by.
            var log = DataFolder.Current.Read("debug.log", Encoding.UTF8.GetString) ?? "";
            faults.AddRange(log.Split('\n').Where(line => line.Contains(LanguageHandler.Untranslated)));
        });
        AssertNone(faults);
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        var all = string.Join('\n', faults.Distinct());
        Assert.True(all == "", "In MultiLanguageData.tsv:\n" + all);
    }

    private static IEnumerable<string> Faults(IEnumerable<SceneObject> roots) =>
        from wording in roots.SelectMany(root => root.AllBelow<FixedWording>())
        where wording.key.Any(char.IsLetter)
        from text in Table.Select(language => language.ValueOfKey(wording.key))
        where text == "" || !Fits(text, wording.textHolder)
        select text == "" ? $"missing: {wording.key}" : $"too long: {text} ({wording.Object.Path})";

    private static bool Fits(string text, Label label) =>
        label.Font.Fit(text, label.TypeSize, label.Size, label.Align).TypeSize >= label.TypeSize * SmallestShare;
}
