/*
 * Creates four small pop-ups, each with a page component that takes the answer. The constructor
 * makes the pages first, as their methods become the buttons' actions, and passes each to the
 * private Add, which builds a pop-up through Notice and joins the page to it. Notice is shared, so
 * other menus can have a pop-up of the same look with buttons of their own.
 */
namespace Quillorant.Content;

/// <summary>The small pop-ups that ask the player to share, like, rate, or look at more games.</summary>
internal sealed class Invitations
{
    private readonly SceneObject canvas;

    public Invitations(SceneObject canvas, Menu_Quillorant main)
    {
        this.canvas = canvas;
        Share = new() { menuScriptRef = main };
        Like = new() { menuScriptRef = main };
        Rate = new() { menuScriptRef = main };
        MoreGames = new() { menuScriptRef = main };

        // The two actions are combined into one, and run in this order: the page's own answer,
        // then the call to the service.
        Add(Share, "Share", "Stunts need an audience. Tell your friends!", "share", "Share now",
            Share.ShareUs + ShareGame);
        Add(Like, "Like us", "Enjoying the ride? Let us know!", "heart", "Like it",
            Like.LikeUs + Service(ads => ads.Call_FBLike()));
        Add(Rate, "Rate us", "Rate to support", "star", "Rate now", Rate.RateUs + Service(ads => ads.Call_RateGame()));
        // This answer goes to the main menu alone; the page is used for closing.
        Add(MoreGames, "More games", "There is more to race from the makers of Quillorant.", "gamepad", "Take a look",
            main.MoreGames);
    }

    public Share_ZV Share { get; }
    public LikeUs_ZV Like { get; }
    public RateUs_ZV Rate { get; }
    public moreRacingGames_ZV MoreGames { get; }

    /// <summary>The pop-ups only record the answer, so their buttons also do what they promise.</summary>
    public static Action ShareGame => Service(ads => ads.Call_FbShare());

    /// <summary>A pop-up with an emblem and a line of text, and room for buttons at y = -140.</summary>
    public static Popup Notice(SceneObject canvas, string title, string text, string icon, out SceneObject emblem)
    {
        var popup = canvas.Popup(title + " popup", title, new(620, 420));
        emblem = popup.Panel.Group("Emblem", new(0, 76));
        emblem.Halo(default, 250);
        emblem.Picture("Medal", Faces.RoundButton(128, Theme.Secondary)).Object.Icon(icon, new(0, 3), 78);
        popup.Panel.Label(text, new(0, -46), new(520, 70), Theme.Body);
        return popup;
    }

    /// <summary>
    /// Wraps a call so that the service is looked up at the press and not when the menu is built.
    /// While there is none, the press does nothing here, though an action combined before it has
    /// still run.
    /// </summary>
    private static Action Service(Action<BtnAct_AdsRelated> call) => () =>
    {
        if (BtnAct_AdsRelated.myScript is { } services)
            call(services);
    };

    /// <summary>
    /// Ties a page to a new pop-up. The button and emblem are listed apart from the panel, and the
    /// shade on its own.
    /// </summary>
    private void Add(MenuPage page, string title, string text, string icon, string answer, Action answered)
    {
        var popup = Notice(canvas, title, text, icon, out var emblem);
        var button = popup.Panel.Button(answer, new(0, -140), answered, Theme.Reward, new(300, 72)).AsMain();
        popup.Panel.CloseButton(page.Close);
        (page.objectsType1, page.objectsType2, page.objectsType3) =
            ([popup.Panel], [button.Object, emblem], [popup.Shade.Object]);
        // The page joins the pop-up last, when its three lists are already set.
        popup.Root.Add(page);
    }
}
