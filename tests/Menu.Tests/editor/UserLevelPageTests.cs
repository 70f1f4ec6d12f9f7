/*
 * Drives the pages for a player's own levels through a simulated game: the form that creates a
 * level, the list of stored ones and the way back out. A test starts a game, taps and types by
 * control name, then reads static fields or counts scene objects. The address check stands apart
 * and calls its validator directly.
 */
namespace Quillorant.Tests;

public sealed class UserLevelPageTests
{
    [Fact]
    public void The_form_needs_a_name_and_marks_the_length_that_will_be_used()
    {
        using var game = TestGame.Start();
        game.Tap("Level editor").Tap("My levels").Tap("Create new level").Run(1.5f);
        Assert.False(game.CanTap("Create"));
        Assert.True(game.Type("R").CanTap("Create"));
        // The second backspace meets a name that is already empty and must change nothing.
        Assert.False(game.Type("\b\b").CanTap("Create"));

        // The chosen length outlives the form: on the next visit 1000 is still marked, which shows
        // in that it cannot be tapped while 250 can.
        game.Tap("1000").Tap("Back").Tap("Create new level").Run(1.5f);
        Assert.Equal((3, true, false), (Menu.lvldistance, game.CanTap("250"), game.CanTap("1000")));
    }

    [Fact]
    public void The_back_key_leads_from_the_form_page_by_page_out_of_the_hub()
    {
        using var game = TestGame.Start();
        game.Tap("Level editor").Tap("My levels").Tap("Create new level");
        foreach (var control in (string[])["Create new level", "My levels", "World 1"])
            game.Press(Key.Escape).RunUntil(() => game.CanTap(control), 3);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("ab", 0)]
    [InlineData("ab_", 2)]
    [InlineData("a_b_c_d_e_f", 6)]
    public void A_list_gets_a_tile_for_each_stored_code_once(string stored, int tiles)
    {
        using var game = TestGame.Start();
        Preferences.SetString(SlidercreatelvlControlHorizontal.CodesKey, stored);
        Preferences.SetInt("abskyboxnumber", 17);
        // The list is visited twice, so tiles left from the first visit would double the count.
        // The underscore decides the number: ab gives 0, ab_ gives 2, and five underscores give 6.
        game.Tap("Level editor").Tap("My levels").Tap("Back").Tap("My levels").Run(1);
        Assert.Equal((tiles, tiles == 0), (Scenes.All<prevCreated>().Count(), game.Shows("Ready to build?")));
    }

    [Theory]
    [InlineData("rider@example.com", true)]
    [InlineData("a.b-c@mail.example.de", true)]
    [InlineData("rider@example.xyz", false)]
    [InlineData(".rider@example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void An_address_needs_a_known_ending(string? address, bool valid) =>
        Assert.Equal(valid, emailValidator.IsValidEmail(address));
}
