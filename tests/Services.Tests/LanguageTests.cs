/*
 * Checks the parsing of the translation table, the choice of language at the start, and a change
 * of language while pages, pictures and toasts are in use. A stored index comes first, and the
 * device's language counts only where none is stored. Languages are numbered from zero, with
 * English at 0, French at 1 and Español at 3.
 */
namespace Quillorant.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void In_a_table_the_first_line_of_a_key_wins_and_a_short_line_ends_the_reading()
    {
        // Names are trimmed and put in capitals. The second Play is ignored. The Stop line lacks
        // its French column, so its English value still counts but reading ends there, and Back
        // stays empty in both languages.
        var languages = Localization.Parse(
            "KEY\tEnglish \tFrench\nPlay\tPlay\tJouer\nPlay\tGo\tAllez\nStop\tHalt\nBack\tBack\tRetour");
        string[] keys = ["Play", "Stop", "Back"];

        Assert.Equal(["ENGLISH", "FRENCH"], languages.Select(language => language.name));
        Assert.Equal(
            ["Play", "Halt", "", "Jouer", "", ""], languages.SelectMany(language => keys.Select(language.ValueOfKey)));
    }

    /// <summary>
    /// A device language that is known gets stored, an unknown one shows English and stores
    /// nothing. A stored index out of range, 9 or -1, also shows English but is left as it was.
    /// </summary>
    [Theory]
    [InlineData("French", null, "Jouer", 1)]
    [InlineData("Klingon", null, "Play", null)]
    [InlineData("French", 2, "Spielen", 2)]
    [InlineData("French", 9, "Play", 9)]
    [InlineData("French", -1, "Play", -1)]
    public void The_stored_language_comes_before_the_devices(string device, int? stored, string play, int? storedAfter)
    {
        const string Key = GameConstants_Dravnik.LANGUAGE_INDEX;
        using var game = TestGame.Start(setup: new()
        {
            Settings = settings => settings with { Language = device },
            Prepare = stored is null ? null : () => Preferences.SetInt(Key, stored.Value),
        });

        Assert.Contains(play, game.Run(1).Texts);
        // Has is asked first, so that a missing entry counts as null and is not mistaken for a
        // stored number.
        Assert.Equal(storedAfter, Preferences.Has(Key) ? Preferences.GetInt(Key) : null);
    }

    [Fact]
    public void A_chosen_language_changes_shown_and_hidden_pages_and_pictures_and_lasts()
    {
        using var game = TestGame.OnMainPage();
        var flags = Array.ConvertAll(Languages.All, language => Art.Picture("flags/" + language.Flag));
        var flag = new Picture();
        Scenes.Spawn(new SceneObject("Flag").With(flag, new ImageObserver { targetImg = flag, sourceSprites = flags }));

        Assert.True(game.Tap("Settings").Tap("Language").Tap("Español").Shows("Idioma"));
        Assert.Same(flags[3], flag.Image);
        // The two presses lead back to the main page, which was hidden during the change and must
        // have been translated all the same.
        game.Press(Key.Escape).Press(Key.Escape).RunUntil(() => game.CanTap("Jugar"));
        Assert.Contains("Jugar", game.Restart().Run(1).Texts);
    }

    [Fact]
    public void Toasts_and_the_devices_pages_speak_the_chosen_language()
    {
        using var game = TestGame.Start(setup: new()
        {
            Settings = settings => settings with { Language = "French" },
            Records = (record, _) => record.RewardVideoAds.Clear(),
        });

        BtnAct_AdsRelated.myScript!.Call_RewardVideo(1);
        Assert.True(game.Run(1.2f).Shows("Patiente, la vidéo se charge"));
        // The text is handed over in English and looked up in the chosen language when it is
        // shown.
        DravnikLibHandler_Dravnik.Instance!.ShowToast("Internet Not Available");
        Assert.True(game.Frames(2).Shows("Internet indisponible"));
        Links.Open(Host.Settings.PrivacyAddress);
        Assert.True(game.Frames(2).Shows("efface tout ce que le jeu sait de toi"));
    }
}
