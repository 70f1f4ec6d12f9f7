namespace Quillorant.Game;

/// <summary>What the screens at the end of an older ride share: the score, and the cash that it earns.</summary>
public abstract class OlderEndScreen : Component
{
    protected const int SlowBonus = 1000;
    protected const int FastBonus = 3000;

    private static readonly string[] Figures = ["Scorelevel", "Totallevelscore", "Timebonus", "Flipsscore", "Cash"];

    /// <summary>The cash that the run leaves the player with, before it is stored.</summary>
    public float cashtoassign;

    protected static int FlipPoints => 10 * Motorcycle_Controller.score;

    protected static int SecondsTaken => Math.Abs(Leveltarget.roundedRestSeconds);

    public abstract void clickcontrol(Vector2 position);

    /// <summary>Marks the end of the entrance. Nothing hangs on it.</summary>
    public void adddelay() { }

    /// <summary>Shows the total, credits half of it, and lets the next level start afresh.</summary>
    protected void Settle(int total)
    {
        foreach (var figure in Figures)
            Named.Get<Label>(figure)?.TypeSize = Named.TypeSize(35);

        var credit = int.CreateSaturating((long)Preferences.GetInt(gameEnum.Earnedcash) + total / 2);
        cashtoassign = credit;
        Preferences.SetInt(gameEnum.Earnedcash, credit);
        Named.SetText("Totallevelscore", total.ToString());
        Named.SetText("Cash", credit.ToString());
        (triggercheck.savepos, Leveltarget.isreset) = (triggercheck.Nowhere, true);
    }

    protected static void LogScreenHeight() => Log.Write($"scr{(int)Display.Height / 5}");
}

/// <summary>An end screen of the numbered levels. It slides in, and takes presses after three seconds.</summary>
public abstract class OlderResultScreen : OlderEndScreen
{
    public bool nowclick;

    public void Now() => nowclick = true;

    public override void clickcontrol(Vector2 position)
    {
        if (TouchRect.Hits("Home", position))
            Scenes.Load(OlderScenes.Menu);
        if (TouchRect.Hits("Replay", position))
        {
            Leveltarget.isreset = true;
            Scenes.Load(OlderScenes.Level(Menu.Levelnumber));
        }
    }

    protected void Open(float headerY, float cashY, float shareDelay)
    {
        (GameTime.Scale, nowclick) = (1, false);
        Object.Get<SoundSource>()?.Play();
        Named.Fade("Bg", 0.3f, time: 1, delay: 0.3f);
        Named.Fade("Box", 0.5f, time: 1, delay: 0.3f);
        Named.MoveY("Moregames", 0, time: 1, delay: 1.75f);
        Named.MoveX("Fb", 0.17f, time: 1, shareDelay);
        Named.MoveY("Replay", 0, time: 0.5f, delay: 2.5f);
        foreach (var part in (ReadOnlySpan<string>)["Coins", "Footerup", "Home", "Title"])
            Named.MoveY(part, headerY, time: 1, delay: 1.25f);
        Named.MoveY("Cash", cashY, time: 1, delay: 2.25f);

        var bonus = Leveltarget.Timetoassign < SecondsTaken ? SlowBonus : FastBonus;
        Named.SetText("Scorelevel", Leveltarget.Scoretoassign.ToString());
        Named.SetText("Flipsscore", FlipPoints.ToString());
        Named.SetText("Timebonus", bonus.ToString());
        Settle(Leveltarget.Scoretoassign + FlipPoints + bonus);
        After(3, Now);
    }

    protected override void OnFrame()
    {
        if (nowclick && Input.TryGetPress(out var press))
            clickcontrol(press);
    }
}
