namespace Quillorant.Game;

/// <summary>A level of an online list.</summary>
public sealed class LVO
{
    public string uname = "dummyUname";
    public string? levelname = "dummyLeveName";
    public int stars = 5;
    public string played = "111";
}

/// <summary>An item of an online list, ticked if the player has played its level.</summary>
public sealed class UserLevel_ZV : Component
{
    public const string PlayedKey = "iplayedtheselevels";

    public required Label Name;
    public required Label Code;
    public required Label totalPlays;
    public required SceneObject tick;
    public string levelNameString = "";

    public void TimeMsg(LVO voo)
    {
        Code.Text = levelNameString = voo.levelname ?? "";
        Name.Text = voo.uname;
        totalPlays.Text = "Plays   " + voo.played;
        if (voo.levelname is { } code && Preferences.GetString(PlayedKey).Contains(code, StringComparison.Ordinal))
            tick.Active = true;
    }

    public void LoadThisLevel() => Log.Write("playlevel" + Name.Text);
}

/// <summary>A tile of an online list.</summary>
public sealed class Tile : Component
{
    public required Label srNoTxt;
    public required Label levelName;
    public required Label playerName;
    public required Label playedCount;
    public Picture? playBtn;
    public Picture[] allStars = [];
    public string levelNameString = "";

    public void TimeMsg(LVO voo)
    {
        levelNameString = voo.levelname ?? "";
        levelName.Text = "LEVEL CODE: " + levelNameString;
        playerName.Text = voo.uname;
        playedCount.Text = "Plays: " + voo.played;
    }

    public void clickcontrol() { }

    public void allstarsHide() { }

    /// <summary>Makes the type as many pixels high as the divisor goes into the screen's width.</summary>
    internal static void SizeByScreen(Label label, int divisor) =>
        label.TypeSize = (int)Display.Width / divisor / Display.Scale;

    protected override void OnFirstFrame()
    {
        SizeByScreen(playerName, 50);
        SizeByScreen(levelName, 30);
        SizeByScreen(playedCount, 50);
        SizeByScreen(srNoTxt, 50);
    }
}
