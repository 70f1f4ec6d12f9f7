/*
 * Drives the pages and pop-ups that open over the main page: the slider of other games with its
 * icon, the rating pop-up and the list of friends. The tests tap and drag as a player would, but
 * call the handlers' static instances where the game or a service would supply the cue, such as a
 * rating request or the arrival of friends.
 */
namespace Quillorant.Tests;

public sealed class ServicePageTests
{
    [Fact]
    public void The_slider_leaves_out_installed_games_and_its_dots_and_button_follow_the_page()
    {
        // With the first game installed, the slider's two pages show the second and third, so page
        // 0 stands for OtherGames.All[1].
        using var game =
            TestGame.OnMainPage(new() { Prepare = () => Host.Settings.InstalledApps = [OtherGames.All[0].Package] });
        var handler = SliderMenuAdHandler.Instance!;
        game.Tap("Other game").Run(0.5f);
        // The slider may open on either page, so the test takes the first page from the handler
        // and reaches the other as 1 - first.
        var (view, first) = (SliderView_Dravnik.Instance!, handler.iconIndex);
        AssertShows(first);

        // A drag of 3 units leaves the page as it is, while one of 500 turns it.
        game.Drag(new(700, 400), new(697, 400));
        AssertShows(first); // an unsteady click
        game.Drag(new(900, 400), new(400, 400));
        AssertShows(1 - first);
        game.Tap("Left");
        AssertShows(first);
        Assert.False(game.Press(Key.Escape).Shows("Do you want to exit?") || handler.SliderMenuAd.Active);

        void AssertShows(int page)
        {
            // The comparison also fixes the number of running dots at two, one for each game left.
            Assert.Equal(
                [page == 0, page == 1],
                handler.Dots.Where(dot => dot.IsRunning).Select(dot => dot.Image == view.CheckedImage));
            Assert.True(game.Tap("Get it").Shows(OtherGames.All[page + 1].Package));
            game.Tap("Back to the game");
        }
    }

    [Fact]
    public void The_icon_of_another_game_has_its_corners_cut_round_to_sit_in_its_frame()
    {
        using var game = TestGame.OnMainPage();
        game.RunUntil(() => game.CanTap("Other game"));
        var pixels = ((Bitmap)SliderMenuAdHandler.Instance!.SliderMenuAdIcon.Image!).Pixels;
        // Takes x and y as shares from 0 to 1. Each pixel has four bytes with alpha as the last,
        // so (1, 1) reads the very last byte of the picture.
        byte AlphaAt(float x, float y) =>
            pixels.Bytes[((int)(y * (pixels.Height - 1)) * pixels.Width + (int)(x * (pixels.Width - 1))) * 4 + 3];

        Assert.All([AlphaAt(0, 0), AlphaAt(1, 0), AlphaAt(0, 1), AlphaAt(1, 1)], alpha => Assert.Equal(0, alpha));
        Assert.All([AlphaAt(0.5f, 0), AlphaAt(0, 0.5f), AlphaAt(0.5f, 0.5f), AlphaAt(1, 0.5f)], alpha => Assert.Equal(255, alpha));
    }

    [Theory]
    [InlineData("2", "Send", "Thank You for Your Feedback", true)]
    [InlineData("3", "Rate now", "market://details?id=com.dravnik.quillorant", true)]
    [InlineData("4", "Later", "Play", false)]
    public void The_stars_decide_the_answer_and_only_an_answer_ends_the_asking(
        string star, string answer, string shown, bool rated)
    {
        using var game = TestGame.OnMainPage();
        var popup = ServicePages.RatePopup(Scenes.Find("Popups")!);
        // The number passed in matters: 5 leaves the pop-up closed and 4 opens it.
        RatePopHandler.Instance!.ShowRatePopUp(5);
        Assert.False(popup.Active);

        RatePopHandler.Instance.ShowRatePopUp(4);
        // Tapping "4" first lights all five stars, so a lower star must also put out those above
        // it. Star names count from zero: "2" leaves three lit.
        game.Tap("4").Tap(star);
        Assert.Equal(int.Parse(star) + 1, RatePopUp_Dravnik.Instance!.Stars.Count(item => item.Children[0].Active));
        Assert.True(game.Tap(answer).Run(1.2f).Shows(shown));
        Assert.False(popup.Active);

        RatePopHandler.Instance.ShowRatePopUp(9);
        // After "Later" a further request opens the pop-up again. After feedback or a rating it
        // stays closed.
        Assert.Equal(!rated, popup.Active);
    }

    [Fact]
    public void Friends_are_listed_with_the_buttons_that_their_requests_allow()
    {
        using var game = TestGame.OnMainPage().Tap("Friends").Run(0.5f);
        var panel = FacebookRequestFriendsHandler.Instance!;
        Assert.False(game.CanTap("Ask for help"));

        (string From, string Kind)[] requests = [("a", "ask"), ("a", "give"), ("b", "ASK"), ("b", ""), ("c", "give")];
        panel.AppRequests.data =
            [.. requests.Select(request => new AppRequest { from = { id = request.From }, data = request.Kind })];
        panel.DivideAppRequestByFriend();
        FacebookRequestFriendsHandler.AnnounceFriends(
            new() { data = [new() { id = "a" }, new() { id = "b" }, new() { id = "c" }] });

        // An "ask" enables the send button and a "give" the receive button. Friend a has both, c
        // only the second, and b neither, since "ASK" in capitals and an empty kind match nothing.
        Assert.Equal(
            [(true, true), (false, false), (false, true)],
            Scenes.All<UserItem>().Select(row => (row.SendButton.Interactable, row.ReceiveButton.Interactable)));
        game.Tap("Select all");
        Assert.Equal(["a", "b", "c"], panel.selectedFriends);
        // The second tap on "Select all" clears the selection, so asking for help brings up the
        // message instead.
        Assert.True(game.Tap("Select all").Tap("Ask for help").Run(1).Shows("Please Select At Least One Friend"));
    }
}
