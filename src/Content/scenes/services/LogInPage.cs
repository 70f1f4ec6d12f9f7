/*
 * Builds the log-in page around one script, LoginSceneCalls, whose methods the buttons call and
 * whose fields receive the two agreement boxes, the language page and the loading cover. The
 * language can be chosen from a drop-down or on a separate page. Both meet in
 * LanguageHandler.currentLanguageIndex, which a Refresher copies back into the drop-down so that
 * it shows the current choice.
 */
namespace Quillorant.Content;

/// <summary>The page on which the player agrees to the terms and logs in, before the menu.</summary>
public static class LogInPage
{
    public static void AddTo(SceneObject canvas)
    {
        var page = canvas.Group("LogInPage");
        var calls = page.Add(new LoginSceneCalls());
        page.Backdrop(image: MenuBackdrop.Image);
        page.Picture("Logo", Logo.Image, new(0, 250), Logo.Image.Size * 0.75f);

        var panel = page.Panel("Panel", new(0, -84), new(820, 440));
        panel.Label("Welcome, rider!", new(0, 170), new(700, 52), Theme.Title);
        calls.privacyPolicyCheckbox =
            Agreement(panel, "Privacy", "I accept the privacy policy", 88, calls.PrivacyPolicy);
        calls.userAgreementCheckbox =
            Agreement(panel, "Terms", "I accept the user agreement", 10, calls.UserAgreements);
        panel.Button("Play as a guest", new(0, -84), calls.Guest, Theme.Primary, new(440, 76), "play").AsMain();
        panel.Button("Social log-in", new(-176, -168), calls.Facebook, Theme.Secondary, new(330, 60), "friends");
        panel.Button("Microblog log-in", new(176, -168), calls.Twitter, Theme.Secondary, new(330, 60), "pencil");
        page.Label("Only guests can log in on this device.", new(0, -330), new(800, 28), Theme.Caption);

        var chooser = LanguageDropDown(page.Along(Side.TopRight), new(524, 308));
        page.Along(Side.TopLeft).IconButton("Language", "globe", new(-584, 308), calls.OnLanguageSelectionClick);
        calls.LanguageSelection = ServicePages.LanguagePage(canvas);
        // The index counts in the order of Languages.All, from which the drop-down takes its
        // names, so the two must keep the same order.
        page.Add(new Refresher(() => chooser.Value = LanguageHandler.currentLanguageIndex));

        // The cover is a sibling of the page, added after it, so that its shade can lie over the
        // page's controls.
        calls.Loading = canvas.Group("Loading", active: false);
        calls.Loading.Backdrop(Theme.Shade);
        calls.Loading.Label("Loading", default, new(700, 84), Theme.Banner);
    }

    /// <summary>
    /// Gives the check box, for the caller to hand to the script. The name keeps the rows' objects
    /// apart: "Privacy" yields "Privacy row", "Read Privacy" and the box "Privacy", while both
    /// buttons still show "Read".
    /// </summary>
    private static Toggle Agreement(SceneObject panel, string name, string text, float y, Action read)
    {
        var row = panel.Card(name + " row", new(0, y), new(740, 68));
        row.Label(text, new(-52, 0), new(480, 52), Theme.Body, Align.Left);
        row.Button("Read", new(284, 0), read, Theme.Plain, new(150, 50)).Object.Name = "Read " + name;
        return row.CheckBox(name, new(-332, 0));
    }

    private static DropDown LanguageDropDown(SceneObject parent, Vector2 at)
    {
        var size = new Vector2(190, 52);
        var names = Array.ConvertAll(Languages.All, language => language.Name);
        var list = parent.Group("Options", at, active: false);
        // No action is given yet, because the one it needs, Unfold, belongs to the drop-down that
        // is built on this very field below.
        var field = parent.PictureButton("Language list", Faces.Pill(size), at, null);
        field.Object.Icon("right", new(66, 0), 22).Object.Rotate(new(0, 0, -90));
        var dropDown = field.Object.Add(
            new DropDown(names, field.Object.Readout("Caption", new(-14, 0), new(120, 34), Theme.Body), list));
        field.Clicked += dropDown.Unfold;
        foreach (var (index, name) in names.Index())
        {
            // Options are 52 high and 56 apart, which leaves a gap of 4. Index 0 lies at -56, just
            // below the field, and index 2 at -168. The same index goes to Choose, so it names the
            // language by its position.
            list.PictureButton(name, Faces.Pill(size), new(0, -56 * (index + 1)), () => dropDown.Choose(index)).Object
                .Readout("Name", default, new(150, 34), Theme.Body, text: name);
        }

        var handler = field.Object.Add(new SelectLanguageHandler { dropDownListMultiLanguage = dropDown });
        dropDown.Changed += handler.SelectLanguage;
        return dropDown;
    }
}
