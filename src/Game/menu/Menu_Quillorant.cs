namespace Quillorant.Game;

/// <summary>The main page, and the flags that the menu shares with the ride.</summary>
public sealed class Menu_Quillorant : Component
{
    public static bool IsMultiPlayer;
    public static bool goingtoFail;
    public static int keyCollectedNumber;
    public static bool watchVideoBtnClicked;
    public static string iAmIn = "menu";
}
