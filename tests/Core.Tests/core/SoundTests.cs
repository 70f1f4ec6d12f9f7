/*
 * Checks the sound clips as data, and what the game lets through under its mute switches. The
 * tests of muting set the switches by taps or in Prepare, and then look at the playing sources or
 * have Loudness mix a stretch of sound and return its peak. Where silence is expected of the
 * mixer, the clips' samples are awaited first, as a clip that is not ready could be silent without
 * any muting.
 */
using System.Reflection;

namespace Quillorant.Tests;

public sealed class SoundTests
{
    [Fact]
    [Trait("Pace", "Slow")]
    public async Task Every_clip_is_audible_unclipped_and_without_a_click_where_it_ends_or_loops()
    {
        // Reflection takes in new clips by itself, but a public static field of another type in
        // these classes would fail the cast.
        var clips = new[] { typeof(Sounds), typeof(Music) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => (SoundClip)field.GetValue(null)!)
            .ToArray();

        // Task.WhenAll returns results in the order of its tasks, so each clip meets its own
        // samples.
        foreach (var (clip, kept) in clips.Zip(await Task.WhenAll(clips.Select(clip => clip.Samples))))
        {
            // A sample that reached full scale was clipped where it was kept.
            var samples = Array.ConvertAll(kept, sample => sample / SoundClip.FullScale);
            // The root of the mean square measures the loudness of the whole clip, where a single
            // peak would let a nearly silent one pass.
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(samples.Max(MathF.Abs) < 1 && loudness > 0.02f, $"{clip.Name} has a loudness of {loudness}");
            // A loop goes from the last sample straight to the first, and a large step between
            // them is heard as a click.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.08f, $"{clip.Name} jumps at its seam");
        }
    }

    [Fact]
    public void Muting_lasts_into_the_next_scene_and_unmuting_starts_the_music()
    {
        using var game = TestGame.Bare(scene =>
        {
            scene.Add(SceneSound.Ride(Music.Forest, () => 0));
            var canvas = scene.Add(Ui.Canvas("Canvas", Depths.Pages));
            canvas.MusicToggle(new(-100, 0));
            canvas.SoundsToggle(new(100, 0));
        });
        game.Tap("Music").Tap("Sounds");

        // Loading the scene anew builds its sources again, so silence now has to come from the
        // kept setting and not from sources that the taps stopped.
        Scenes.Load(Scenes.Current);
        game.Frames(2);
        SoundManager.obj!.PlaySource2Clip(SoundSlots.Key, 0);
        // The sound named click is left out of the check, so it may still be playing.
        Assert.DoesNotContain(Scenes.All<SoundSource>(), source => source is { IsPlaying: true, Clip.Name: not "click" });

        game.Tap("Music").Tap("Sounds");
        SoundManager.obj.PlaySource2Clip(SoundSlots.Key, 0);
        Assert.True(SoundManager.obj.MUSICSOURCE[0].IsPlaying && SoundManager.obj.IsSource2Playing());
    }

    [Fact]
    [Trait("Pace", "Slow")]
    public async Task Muting_in_an_older_scene_mutes_every_scene_until_it_is_undone()
    {
        await Music.Menu.Samples;
        using var game = TestGame.OlderMenu();
        game.Tap("OptionBtn").Run(1).Tap("SettingsBtn").Run(1).Tap("Music").Tap("Sounds");
        // Has the mixer deliver sound, without which the zeros below would prove little.
        game.App.Mixer.IsHeard = true;
        Assert.Equal(0, Loudness(game.Run(0.5f)));

        game.Press(Key.Escape).Reach(SceneNames.Menu).Run(2).Tap("Settings").Run(1);
        Assert.Equal(0, Loudness(game));
        var (music, sounds) = (game.Find<MuteMusic>(), game.Find<MuteSounds>());
        // The newer menu's buttons have to show the muted pictures although the switches were
        // tapped in the older one.
        Assert.Equal((music.muteTex, sounds.muteTex), (music.thisImage!.Image, sounds.thisImage!.Image));
        Assert.True(SoundManager.ismutemusic && SoundManager.ismutesound);

        game.Tap("Music").Tap("Sounds").Run(0.5f);
        // Sound after unmuting shows that the silence before was due to the switches.
        Assert.True(Loudness(game) > 0.01f && SoundManager.obj!.MUSICSOURCE[0].IsPlaying);
    }

    [Theory]
    [Trait("Pace", "Slow")]
    [InlineData("ride")]
    [InlineData("older ride")]
    public async Task With_both_mutes_on_nothing_is_heard_from_the_start_of_a_ride_to_its_crash(string ride)
    {
        await Task.WhenAll(new[] { Sounds.Engine, Sounds.Crash, Music.Forest, Music.Arcade }.Select(clip => clip.Samples));
        // Both mutes are on from Prepare, so that sounds starting along with the ride are covered
        // as well.
        var muted = new TestSetup
        {
            Prepare = () => (MuteMusic.IsMute, MuteSounds.IsMute, App.Current.Mixer.IsHeard) = (true, true, true),
        };
        using var game = ride == "ride" ? TestGame.Riding(setup: muted) : TestGame.OlderLevel(1, muted);

        game.Hold(Key.W).Run(2).Release(Key.W);
        if (ride == "ride")
            game.Crash();
        else
            game.OlderCrash();
        Assert.Equal(0, Loudness(game.Run(1)));
    }

    [Fact]
    public async Task The_mixer_plays_a_clip_after_its_delay_and_at_its_pitch()
    {
        // At pitch 2 the clip of 0.2 seconds lasts 0.1, hence the tenth of the sample rate
        // expected below. Its level of 0.25 lies above the 0.2 counted as heard.
        var clip = new SoundClip("level", 0.2f, samples => Array.Fill(samples, 0.25f));
        await clip.Samples;
        using var game = TestGame.Bare(scene => scene.Add("Source").Add(new SoundSource { Pitch = 2 }));
        game.App.Mixer.IsHeard = true;
        var heard = new float[SoundClip.SampleRate];

        game.Find<SoundSource>().Play(clip, delay: 0.5f);
        // The game stands at 0.4 seconds, before the delay of 0.5. The buffer is a full second
        // long and still stays silent, so the start follows the game's time and not the length
        // mixed.
        game.Run(0.4f).App.Mixer.Mix(heard);
        Assert.Equal(0, heard.Max());

        // At 0.55 seconds the delay is over, and the buffer has room for the whole clip.
        game.Run(0.15f).App.Mixer.Mix(heard);
        Assert.Equal(SoundClip.SampleRate / 10, heard.Count(sample => sample > 0.2f));
    }

    /// <summary>The loudest sample of the next tenth of a second.</summary>
    private static float Loudness(TestGame game)
    {
        var heard = new float[SoundClip.SampleRate / 10];
        game.App.Mixer.Mix(heard);
        return heard.Max(MathF.Abs);
    }
}
