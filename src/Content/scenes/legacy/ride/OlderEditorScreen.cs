/*
 * Supplies the pictures and the widgets shown when a test ride in the editor ends. Register files
 * the pictures in the catalog under path-like names, and Create builds the inactive screen with
 * its score, publishing panel and row of buttons. The score lines come from OlderEndScreens, so
 * both kinds of end screen share the same figure names.
 */
namespace Quillorant.Content;

/// <summary>The editor's screen for the end of a test ride on the older bike.</summary>
public static class OlderEditorScreen
{
    /// <summary>
    /// Shared by the catalog picture and the panel on the screen, so they keep one size; the
    /// publishing panel takes its height from here too.
    /// </summary>
    private static Vector2 ScorePanel => new(540, 364);

    public static void Register(Catalog catalog)
    {
        catalog.AddAsset("Publish/Publish", Faces.Button(Theme.ButtonSize, Theme.Reward));
        catalog.AddAsset("Publish/Editlevel", Faces.Button(Theme.ButtonSize, Theme.Primary));
        catalog.AddAsset("Publish/NewlevelscoreGui", Faces.Panel(ScorePanel));
        catalog.AddAsset("Leveleditortexture/Deselect", Faces.Card(new(48), Theme.Steel));
        catalog.AddAsset("Leveleditortexture/Select", Faces.Shared("ticked", new(48), canvas =>
        {
            // The ticked face is the same 48 pixels as the unticked one, so swapping them does not
            // change the box. The tick fills 30 pixels, from 9 to 39.
            canvas.DrawImage(Faces.Card(new(48), Theme.Green), new(0, 0, 48, 48));
            canvas.DrawImage(Art.Icon("check"), new(9, 9, 39, 39));
        }));
    }

    /// <summary>Inactive until the rider's end trigger switches it on.</summary>
    public static SceneObject Create()
    {
        var setup = new SceneObject("Older level complete") { Active = false };
        var screen = setup.Attach(OlderUi.Screen("Screen", Depths.Popups)).Group("Levelcompleteobj")
            .With(new Levelcomplete());
        screen.Spot("Shade", 0.5f, 0.5f).Backdrop(Theme.Shade);

        var page = screen.Spot("Page", 0.5f, 0.5f);
        page.Title("Track complete!", new(0, 290), 520);
        var panel = page.Panel("LevelscoreGui", new(-170, 40), ScorePanel);
        OlderEndScreens.ScoreLines(panel);
        // Replaces the "0" that ScoreLines wrote. The lookups use its figure names, so renaming a
        // line there makes this throw.
        panel.FindBelow("Scorelevel")!.Need<Label>().Text = panel.FindBelow("Timebonus")!.Need<Label>().Text = "1000";
        Publishing(page.Panel("Publishing", new(280, 40), new(320, ScorePanel.Y)));

        page.IconButton("Home", "home", new(-400, -220), null);
        page.Button("Create", new(-210, -220), null, icon: "plus").Object.Name = "Createnew";
        page.Button("Replay", new(50, -220), null, icon: "retry");
        // Shown as "Edit level" but named "Next"; code that looks the button up must use the
        // object name.
        page.Button("Edit level", new(310, -220), null, Theme.Primary, icon: "pencil").AsMain().Object.Name = "Next";
        return setup;
    }

    /// <summary>
    /// Starts in the state of terms not yet ticked: the box has the plain steel face and the
    /// publish group is faded to 0.2.
    /// </summary>
    private static void Publishing(SceneObject panel)
    {
        panel.Counter("Purse", "coin", new(0, 118), 240).Object.Name = "Cash";
        panel.PictureButton("Selectbutton", Faces.Card(new(48), Theme.Steel), new(-106, 10), null);
        panel.Button("Terms of use", new(36, 10), null, Theme.Plain, new(200, 52)).Object.Name = "Terms";
        var publish = panel.Group("Fb", new(0, -112));
        publish.SolidAt(0.5f).Button("Publish", default, null, Theme.Reward, icon: "share");
        publish.Alpha = 0.2f;
    }
}
