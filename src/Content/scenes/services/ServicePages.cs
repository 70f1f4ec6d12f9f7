/*
 * Builds two pop-ups and ties their buttons to the components that act on them. LanguagePage lays
 * out a button for each language and hands back the page component, which receives the chosen
 * index. RatePopup hands back the pop-up's root instead, and swaps its answer buttons by stacking
 * them in one spot and switching them on and off.
 */
namespace Quillorant.Content;

/// <summary>The language page and the five-star pop-up.</summary>
public static class ServicePages
{
    private const int Stars = 5;

    public static LanguageSelection LanguagePage(SceneObject canvas)
    {
        var popup = canvas.Popup("LanguagePage", "Language", new(760, 460), Theme.Secondary).Springing();
        var size = new Vector2(320, 100);
        // The board has to be set here, before the loop, because the loop hangs its buttons on
        // page.Board and takes their face from normaltx. Both faces share one size, so either fits
        // a button.
        var page = popup.Root.Add(new LanguageSelection
        {
            Board = popup.Panel.Group("Board", new(0, 34)),
            normaltx = Faces.Button(size, Theme.Plain),
            hilighttx = Faces.Button(size, Theme.Reward),
        });
        // The index is the language's place in Languages.All, and OnLanguageSelect gets that same
        // number, so reordering the list changes what a button reports.
        foreach (var (index, language) in Languages.All.Index())
        {
            // Fills two columns row by row: index 3 gives column 1, row 1. The minus makes later
            // rows go down. The spacing is worked out for two rows, so it suits up to four
            // languages.
            var at = new Vector2(MenuWidgets.InRow(index % 2, 2, 340), -MenuWidgets.InRow(index / 2, 2, 118));
            var button = page.Board.PictureButton(
                language.OwnName, page.normaltx, at, () => page.OnLanguageSelect(index)).Object;
            button.Picture("Flag", Art.Picture("flags/" + language.Flag), new(-92, 3), new(72, 48));
            button.Readout("Name", new(48, 3), new(170, 48), Theme.Heading, Align.Left, language.OwnName);
        }

        popup.Panel.Button("Done", new(0, -158), page.OnCloseClick, Theme.Primary).AsMain();
        popup.Panel.CloseButton(page.OnCloseClick);
        return page;
    }

    /// <summary>The five-star pop-up, hidden until its object is activated.</summary>
    public static SceneObject RatePopup(SceneObject canvas)
    {
        var (root, _, panel, _) = canvas.Popup("RatePopup", "Enjoying the ride?", new(700, 420), Theme.Secondary)
            .Springing();
        var rate = root.Add(new RatePopUp_Dravnik());
        panel.Label("Tap a star to rate the game.", new(0, 112), new(600, 40), Theme.Body);
        var well = panel.Card("Stars", new(0, 10), new(580, 130));
        for (var i = 0; i < Stars; i++)
        {
            // The button has no click action of its own; the OnClickRate added below is given the
            // button instead. The full star lies over the empty one as a child, and the names run
            // from "0" to "4".
            var star = well.PictureButton(
                i.ToString(), Art.Icon("star-empty"), new(MenuWidgets.InRow(i, Stars, 108), 0), null, new(92));
            star.Object.Icon("star", default, 92);
            rate.Stars.Add(star.Object.With(new OnClickRate { button = star }));
        }

        var (answerAt, size) = (new Vector2(150, -128), new Vector2(280, 72));
        // Three buttons share this place. This disabled one is made first and stays, and shows
        // whenever the two made after it are hidden.
        panel.Button("Rate now", answerAt, null, Theme.Reward, size).Interactable = false; // until a star is chosen
        rate.RateButton = panel.Button("Rate now", answerAt, () => rate.RateButtonClicked(root), Theme.Reward, size)
            .AsMain().Object;
        rate.ThankYouButton = panel.Button(
            "Send", answerAt, () => rate.ThankYouButtonClicked(root), Theme.Secondary, size).AsMain().Object;
        rate.LaterButton =
            panel.Button("Later", new(-150, -128), () => rate.CloseButton(root), Theme.Plain, size).Object;
        // Hides both live answers on arrival, so that a pop-up shown again starts from the
        // disabled button and not from where the last visit ended.
        root.Add(new Arrival(() => rate.RateButton.Active = rate.ThankYouButton.Active = false));
        root.Add(new BackKeyPage(() => rate.CloseButton(root)));
        // The handler sits on the canvas and not on the pop-up, whose own components are hidden
        // along with it.
        canvas.Add(new RatePopHandler { RatePopObj = root });
        return root;
    }
}
