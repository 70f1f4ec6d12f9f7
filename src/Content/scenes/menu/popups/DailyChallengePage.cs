/*
 * Builds the daily challenge pop-up with two alternative contents: an offer to ride and a wait
 * with a countdown. AddTo makes both groups, gives them to the page as YesPop and NoPop, and then
 * fills the offer, whose button calls the page. The countdown's label is made earlier, since the
 * timer needs it on creation.
 */
namespace Quillorant.Content;

/// <summary>The daily challenge: today's level and its prize, or the time until the next.</summary>
internal static class DailyChallengePage
{
    public static DailyChallangePage_ZV AddTo(SceneObject canvas, Menu_Quillorant main, UpgradePage_Quillorant garage)
    {
        var popup = canvas.Popup("DailyChallenge", "Daily challenge", new(860, 470), Theme.Primary);
        var content = popup.Panel.Group("Content", new(0, -14));
        // Both start hidden, and nothing here shows either of them; the page receives the two
        // groups.
        var (offer, wait) = (content.Group("Offer", active: false), content.Group("Wait", active: false));
        var page = popup.Root.Add(new DailyChallangePage_ZV
        {
            menuScriptRef = main,
            upgradeScriptRef = garage,
            dailyTimerRef = popup.Root.Add(new Daily_New { timeTxt = CountDown(wait) }),
            YesPop = offer,
            NoPop = wait,
            objectsType1 = [popup.Panel],
            objectsType2 = [content],
            objectsType3 = [popup.Shade.Object],
        });
        popup.Panel.CloseButton(page.OpenMenu);

        // The preview follows the selected level and is told nothing of the challenge, so it shows
        // today's track when that is the level selected.
        offer.LevelPreview(new(-200, 0), new(380, 330));
        offer.Label("Finish today's track and win", new(210, 120), new(360, 70), Theme.Body);
        offer.Halo(new(210, 20), 220);
        offer.Amount("1000", new(210, 20), 68);
        offer.Button("Ride", new(210, -120), page.OpenUpgrade, Theme.Primary, new(320, 88), "play").AsMain();
        return page;
    }

    /// <summary>
    /// Fills the waiting group and gives back the label into which the timer's text goes.
    /// </summary>
    private static Label CountDown(SceneObject wait)
    {
        wait.Halo(new(-220, 0), 360, Theme.Blue);
        wait.Picture("Stopwatch", Art.Picture("menu/stopwatch"), new(-220, 0), new(288, 252));
        wait.Label("Next challenge in", new(160, 100), new(420, 44), Theme.Heading);
        wait.Label("Come back tomorrow for more!", new(160, -104), new(420, 64), Theme.Body);
        return wait.Card("Clock", new(160, 0), new(400, 112), Theme.Gold)
            .Readout("Time", default, new(360, 84), Theme.Banner.In(Theme.Gold));
    }
}
