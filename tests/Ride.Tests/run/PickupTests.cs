/*
 * Rides the bike at speed into one thing at a time and checks the sound, the effect and what the
 * player gains. The track is built from the name of the thing, and the test then waits for the
 * matching clip, then for the effect, and last reads the keys, coins and save point.
 */
namespace Quillorant.Tests;

/// <summary>What the things on a track do as the bike rides through them at speed.</summary>
[Trait("Pace", "Slow")]
public sealed class PickupTests
{
    [Theory]
    [InlineData("key", SoundSlots.Key, "KeyBurst")]
    [InlineData("coin star", SoundSlots.Coin, "Sparkle")]
    [InlineData("save point", SoundSlots.SavePoint, null)]
    [InlineData("bomb", SoundSlots.Bomb, BikeTrigger.ExplosionPath)]
    [InlineData("water", SoundSlots.Crash, "Splash")]
    public void Each_thing_on_the_track_answers_with_its_sound_and_effect(string thing, int slot, string? effect)
    {
        using var game = TestGame.RidingOn(track => (thing switch
        {
            "key" => track.Flat(30).Key(),
            "coin star" => track.Flat(30).CoinStar(),
            "save point" => track.Flat(30).SavePoint(),
            "bomb" => track.Flat(30).Bomb(),
            _ => track.Flat(30).Water(30),
        }).Flat(10), coins: 40);
        var sound = SoundManager.obj!;
        // Compares the clip as well as the playing state, since another sound may be using the
        // same source.
        game.RideUntil(() => sound.SOURCE2 is { IsPlaying: true } source && source.Clip == sound.source2clips[slot]);
        // The save point has no effect, so null ends the wait at once. The others get a second to
        // appear.
        game.RunUntil(() => effect is null || Scenes.Find(effect) is not null, seconds: 1);

        // Each ride starts with 40 coins, so only the coin star changes the sum, to 1040. Bomb and
        // water give nothing.
        var (keys, coins, saved) = thing switch
        {
            "key" => (1, 40, false),
            "coin star" => (0, 1040, false),
            "save point" => (0, 40, true),
            _ => (0, 40, false),
        };
        Assert.Equal(keys, game.Find<KeyTally>().keys.Count(key => key.Active));
        Assert.True(game.Shows($"{coins}"));
        Assert.Equal(saved, GameController.savepoint != GameController.NoSavePoint);
    }
}
