/*
 * Sets the older menu up when its scene opens, draws the coin button on each immediate-mode pass
 * and works out the wait for the daily challenge. The first frame stores the controller and the
 * slider, reads the cash, checks the challenge and then takes one of two ways. After a completed
 * level it goes straight to the level page; otherwise the main page slides in after 0.6 seconds.
 * Both ways send the user-level page off and fade its cover, since the scene starts with that page
 * marked open.
 */
namespace Quillorant.Game;

// The opening of the scene, the coin button and the daily challenge's timer.
public sealed partial class Menu_Oska
{
    public GuiStyle moreCoins = new();
    public int dailyTime;
    public int remainingTime = 23;
    public int remainingMinutes = 60;
    public int remainingDay = 1;
    public Label? dailyTimerText;

    /// <summary>Decides whether today's challenge may be played, and shows the wait otherwise.</summary>
    public void validateDailyChallange()
    {
        foreach (var key in (ReadOnlySpan<string>)["dailyTime", "dailyDay", "dailyMinute"])
        {
            // No day of the month is 0, so until StoreTheTimings has run once the stored zeros
            // make the challenge playable at any hour.
            if (!Preferences.Has(key))
                Preferences.SetInt(key, 0);
        }

        var clock = GameTime.LocalClock;
        var (storedHour, storedDay) = (Preferences.GetInt("dailyTime"), Preferences.GetInt("dailyDay"));
        var (hour, day) = (clock.Hour, clock.Day);
        dailyTime = storedHour;
        Log.Write("dailyTimePRef" + storedHour + "dailyTime" + hour);
        Log.Write("dailyDayPRef" + storedDay + "dailyDay" + day);

        // Only the day of the month and the hour count, so a month later on the same day it waits again.
        var playable = day != storedDay && hour >= storedHour || day > storedDay + 1;
        // With day 5 and hour 14 stored, day 6 is refused at 13 and allowed at 14, while day 7 is
        // allowed from midnight on.
        Log.Write(day != storedDay && hour >= storedHour ? "You Can play it"
            : playable ? "You Can play it day is more" : "No you cant");

        canPlayChallenge = playable;
        if (playable)
        {
            dailyTimerText?.Text = "Proceed";
            return;
        }

        // Midnight counts as 24 so that the subtraction stays positive. With 14 stored, hour 9
        // gives 14 - 9 - 1 = 4 and hour 16 gives 14 - 16 + 23 = 21; the result runs from 0 to 23.
        dailyTime = storedHour == 0 ? 24 : storedHour;
        var wait = hour < dailyTime ? dailyTime - hour - 1 : dailyTime - hour + 23;
        Log.Write(hour < dailyTime ? "b" : "a");
        remainingTime = wait;
        Log.Write("remainingTime" + wait + " dailyTime" + dailyTime + " curretHour" + (hour == 0 ? 24 : hour));
        // For a wait of 0 or 1 the label is not written and keeps the text it had.
        if (wait > 1)
            dailyTimerText?.Text = "Wait " + wait + " Hr's";
        // Plain differences that may be negative: minute 10 stored and minute 40 now give -30.
        remainingMinutes = Preferences.GetInt("dailyMinute") - clock.Minute;
        remainingDay = storedDay - day;
        Log.Write(" remaining minutes :: " + remainingMinutes);
    }

    /// <summary>Starts the wait for the next challenge from now.</summary>
    public void StoreTheTimings()
    {
        var clock = GameTime.LocalClock;
        Preferences.SetInt("dailyTime", clock.Hour);
        Preferences.SetInt("dailyDay", clock.Day);
        Preferences.SetInt("dailyMinute", clock.Minute);
    }

    protected override void OnFirstFrame()
    {
        mee = this;
        // Has to come before the first userlvlDown, which switches the slider off.
        Slidercontrol = Scenes.Find("sliderVertical");
        (morecoinposs, InUserlvlActive, Inselectthemeactive, downloadlvlactive) = (-10, true, false, false);
        var width = (int)Display.Width;
        moreCoins.fontSize = width / 45;
        coinsformenu = Preferences.GetInt(gameEnum.Earnedcash).ToString();
        Named.Fade("startblack", 0, 1.2f, delay: 0.1f, Ease.OutExpo);
        dailyTimerText = Named.Get<Label>("DailyChallangeTimer");
        // Whole pixels first, then layout pixels: a width of 1920 gives 32, which at a scale of 2
        // is a type size of 16.
        dailyTimerText?.TypeSize = width / 60 / Display.Scale;
        validateDailyChallange();

        if (Menu.islevelcomplete)
        {
            levelSelectionUp();
            After(0.1f, Userlvlout);
            // Cleared so that the next opening starts on the main page again, unless another level
            // has been completed by then.
            Menu.islevelcomplete = false;
            After(0.6f, Late1);
            UnveilUserPage();
        }
        else
        {
            After(0.6f, Late);
        }
    }

    protected override void OnImmediateGui()
    {
        var (width, height) = ((int)Display.Width, (int)Display.Height);
        // The divisor is a static that holds 0 until the opening sets it, and the whole-number
        // division below would throw on it.
        if (morecoinposs == 0)
            return;

        // The type follows the window's width as the box does, also when the window is resized.
        moreCoins.fontSize = width / 45;
        var area = new Rect(width / 1.42f, height / morecoinposs, width / 3.5f, width / 18f);
        Gui.Button(area, face: moreCoins.normal);
        Gui.Label(area, coinsformenu ?? "", moreCoins.LayoutSize, moreCoins.textColor, font: moreCoins.font);
    }

    private static void UnveilUserPage() => Named.Fade("userblack", 0, 0.8f, delay: 0.2f, Ease.OutExpo);

    private void Late()
    {
        userlvlDown();
        MenuUp();
        UnveilUserPage();
    }

    private void Late1()
    {
        userlvlDown();
        UnveilUserPage();
    }

    private void Userlvlout() => userlvlDown();
}
