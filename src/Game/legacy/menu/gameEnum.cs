namespace Quillorant.Game;

/// <summary>The older generation's keys in the preference store.</summary>
public sealed class gameEnum : Component
{
    public const string Score = "Score";
    public const string LevelsUnlocked = "LevelsUnlocked";
    public const string Earnedcash = "Cash";

    // Each holds nine characters, "1" for an item that is owned and "0" for one that is not.
    public const string Bikesunlocked = "100000000asdf";
    public const string Jerseyunlocked = "100000000aaaa";
    public const string Helmetsunlocked = "100000000asasas";
    public const string Packsunlocked = "100000000asasdasd";
    public const string Trouserunlocked = "100000000asdasdfasdfa";

    // Each holds "true" or "false".
    public const string Booster = "Booster";
    public const string Pro = "Pro";
    public const string Super = "Super";
    public const string Mega = "Mega";
    public const string Likeus = "Likeus";
    public const string Download = "Download";
    public const string Share = "Share";
}
