/*
 * Scores a finished test ride, fills in the end screen and sends each button's press to the
 * editor, the menu or the terms. OnFirstFrame does the opening once; from then on OnFrame hands
 * presses to clickcontrol. The ways back to the track go through Close, which restores the main
 * camera, moves the screen away and destroys this component, so another ending needs a new one.
 * The static flags outlive both component and scene, and are therefore cleared by hand.
 */
namespace Quillorant.Game;

/// <summary>The screen at the end of a test ride on the older bike, which leads back to the editor.</summary>
public sealed class Levelcomplete : OlderEndScreen
{
    private const int BaseScore = 1000;
    private const string Ticked = "Leveleditortexture/Select";
    private const string Unticked = "Leveleditortexture/Deselect";

    /// <summary>1 once the screen has opened, until the player leaves the level or rides it again.</summary>
    public static int i;

    public Image? Publish, NewlevelscoreGui, Editlevel;
    public SceneObject? Confirmpopup;

    public static SceneObject? publishpopup { get => field.OrAbsent(); set; }
    public static Label? publishtext { get => field.OrAbsent(); set; }

    /// <summary>The time in which a track of the chosen length earns the higher bonus.</summary>
    private static int? TargetSeconds => Menu.lvldistance switch { 1 => 39, 2 => 60 + 49, 3 => 3 * 60 + 53, _ => null };

    /// <summary>
    /// Each name is tested on its own, without else, so a press inside two rectangles runs both
    /// branches.
    /// </summary>
    public override void clickcontrol(Vector2 position)
    {
        if (TouchRect.Hits("Terms", position))
            Links.Open(Host.Settings.TermsAddress);
        if (TouchRect.Hits("Next", position))
            BackToEditing();
        if (TouchRect.Hits("Home", position))
        {
            // Loading a scene does not reset static fields, so flags left true here would carry
            // over into the menu.
            Scenes.Load(OlderScenes.Menu);
            (BodyTriggerCs.Islevelcompleted, BodyTriggerCs.EditorlevelComplete, i) = (false, false, 0);
        }

        if (TouchRect.Hits("Createnew", position))
        {
            Scenes.Load(OlderScenes.Menu);
            (Menu.Iscreatenew, Menu.islevelcomplete, i) = (true, false, 0);
        }

        if (TouchRect.Hits("Replay", position))
        {
            BackToEditing();
            // The one difference from Next: the coming end screen counts as a first opening again.
            i = 0;
        }

        if (TouchRect.Hits("Selectbutton", position))
            ToggleTerms();
    }

    /// <summary>Back to edit mode.</summary>
    public void Leveleditretry()
    {
        Close(testing: false);
        Scenes.Find("Camera")?.Get<MainView>()?.EditMode();
        Named.ShowChildren("Playarecontrols", true);
        Object.ShowChildren(false);
    }

    /// <summary>Back to test mode.</summary>
    public void Leveleditreplay()
    {
        // Unlike Leveleditretry, this leaves nowinTestMode true and does not call EditMode.
        Close(testing: true);
        Named.ShowChildren("Playarecontrols", true);
    }

    protected override void OnFirstFrame()
    {
        (GameTime.Scale, publishpopup, Confirmpopup) = (1, Scenes.Find("publishsuccses"), Scenes.Find("Confirmpopup"));
        Object.ShowChildren(true);
        // Must be read before i is set below. Next leaves i at 1, so the popup is not hidden again
        // on the opening that follows it.
        if (i == 0)
            Confirmpopup?.ShowChildren(false);
        i = 1;

        publishtext = Named.Get<Label>("lvlcode");
        publishtext?.TypeSize = Named.TypeSize(45);
        (Publish, NewlevelscoreGui, Editlevel) = (Catalog.Load<Image>("Publish/Publish"),
            Catalog.Load<Image>("Publish/NewlevelscoreGui"), Catalog.Load<Image>("Publish/Editlevel"));
        SetFace("Fb", Publish);
        SetFace("LevelscoreGui", NewlevelscoreGui);
        SetFace("Next", Editlevel);

        // A track of length 2 has a target of 109 seconds: 109 still earns FastBonus, 110 gets
        // SlowBonus. For a length other than 1 to 3 the label keeps its text.
        if (TargetSeconds is { } target)
            Named.SetText("Timebonus", (SecondsTaken <= target ? FastBonus : SlowBonus).ToString());
        // Reads the bonus back from the label, so the total agrees with what is shown. A missing
        // label or one without a whole number counts as 0.
        var bonus = int.TryParse(Named.Get<Label>("Timebonus")?.Text, out var shown) ? shown : 0;
        Settle(bonus + FlipPoints + BaseScore);
        LogScreenHeight();
        After(3, adddelay);
    }

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            clickcontrol(press);
    }

    private static void SetFace(string name, Image? face) => Named.Get<Picture>(name)?.Image = face;

    private static void ToggleTerms()
    {
        // The picture itself holds the state, with no field beside it. The comparison relies on
        // the catalog giving an equal image for the same path each time.
        var wasTicked = Named.Get<Picture>("Selectbutton")?.Image == Catalog.Load<Image>(Ticked);
        SetFace("Selectbutton", Catalog.Load<Image>(wasTicked ? Unticked : Ticked));
        Named.Fade("Fb", wasTicked ? 0.2f : 0.5f, time: 0.25f, delay: 0.3f, wasTicked ? Ease.OutExpo : Ease.InExpo);
    }

    private static void Close(bool testing)
    {
        (BodyTriggerCs.EditorlevelComplete, MainView.nowinTestMode) = (false, testing);
        // The editing camera gets its view and a new controller back before the end screen's
        // camera goes off.
        if (Scenes.Find("Camera") is { } camera)
        {
            camera.Get<Camera>()?.Enabled = true;
            camera.Add(new RTCameraController());
        }

        Named.Get<Camera>("Completecamera")?.Enabled = false;
        Named.Get<Loopmove>("Completecamera")?.Enabled = false;
        Named.Place("Levelcompletesetup", -1000, 0);
        Named.Place("Levelcompleteobj", -1.5f, 0);
        // Ends this component's OnFrame, so presses no longer reach clickcontrol once the screen
        // is gone.
        Named.Get<Levelcomplete>("Levelcompleteobj")?.Destroy();
    }

    private void BackToEditing()
    {
        // OfType also drops nulls, so a popup or label that is missing is passed over.
        foreach (var part in new[] { publishpopup, publishtext?.Object }.OfType<SceneObject>())
            Tween.MoveTo(part, y: -0.5f, time: 0.5f);
        Leveleditretry();
        BodyTriggerCs.Islevelcompleted = false;
    }
}
