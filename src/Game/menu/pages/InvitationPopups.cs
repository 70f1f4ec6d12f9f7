namespace Quillorant.Game;

/// <summary>Invites the player to share the game.</summary>
public sealed class Share_ZV : MenuPage
{
    public Label? dynmaicText;

    public void ShareUs()
    {
        PlayerPrefManager.setIntVal(PlayerPrefManager.shared, 1);
        Close();
    }

    /// <summary>The wording is the scene's, so the text is not used.</summary>
    public void AssignText(string str) { }
}

/// <summary>Invites the player to like the game.</summary>
public sealed class LikeUs_ZV : MenuPage
{
    public void LikeUs() => PlayerPrefManager.setIntVal(PlayerPrefManager.liked, 1);
}

/// <summary>Invites the player to rate the game.</summary>
public sealed class RateUs_ZV : MenuPage
{
    public Label? dynmaicText;

    public void RateUs() => Close();

    /// <inheritdoc cref="Share_ZV.AssignText"/>
    public void AssignText(string str) { }
}

/// <summary>Invites the player to look at the maker's other games.</summary>
public sealed class moreRacingGames_ZV : MenuPage
{
    public static bool Morebtn;

    public Image[] mRacingImages = [];

    public override void Open()
    {
        Log.Write(" open mgg ");
        base.Open();
    }

    public override void Close()
    {
        Morebtn = false;
        base.Close();
    }

    /// <summary>A hook for a game's own link; the pop-up only leads to the whole listing.</summary>
    public void NavigateTo(int val) { }

    /// <summary>A hook for downloaded pictures; the pop-up's are the scene's.</summary>
    public void assignImages() { }

    protected override void OnFirstFrame() => Morebtn = false;
}

/// <summary>Marks the place of an advert in a scene.</summary>
public sealed class myads : Component;
