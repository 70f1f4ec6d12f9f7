namespace Quillorant.Tests;

/// <summary>The older settings page's two mutes, each of which silences its own kind of sound only.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderMuteTests
{
    [Theory]
    [InlineData("Music")]
    [InlineData("Sounds")]
    public async Task One_mute_silences_its_kind_in_the_older_scenes_and_leaves_the_other_playing(string toggle)
    {
        await Task.WhenAll(new[] { Music.Menu, Music.Arcade, Sounds.Engine }.Select(clip => clip.Samples));
        using var game = TestGame.OlderMenu();
        game.Tap("OptionBtn").Run(1).Tap("SettingsBtn").Run(1.2f).Tap(toggle);
        game.App.Mixer.IsHeard = true;

        // The menu plays its music and nothing else.
        Assert.Equal(toggle == "Sounds", Loudness(game.Run(0.5f)) > 0);

        // The ride plays its music and its engine: the one that is not muted is heard.
        game.Tap("backSettingsPage").Run(1).Tap("SetOptionBtn").Run(1).OlderGarage().Tap("upgradePlay")
            .Reach(OlderScenes.Level(1)).SkipIntro().Hold(Key.W).Run(0.5f);
        Assert.True(Loudness(game) > 0.01f);
    }

    /// <summary>
    /// The loudest sample of a tenth of a second, after the clicks of the taps before it have been heard out.
    /// </summary>
    private static float Loudness(TestGame game)
    {
        var heard = new float[SoundClip.SampleRate * 3 / 10];
        game.App.Mixer.Mix(heard);
        return heard.AsSpan(heard.Length * 2 / 3).ToArray().Max(MathF.Abs);
    }
}
