namespace Quillorant.Game;

/// <summary>
/// The editor's tutorial: a hint picture for each step, and buttons that stay locked until their turn.
/// </summary>
public sealed class Tutorialhelp : Component
{
    /// <summary>The one group button that the tutorial leaves open.</summary>
    public const string OpenGroupName = "InventoryObj";

    // The piece has to be turned to between these.
    public const float LeastAngle = 20;
    public const float MostAngle = 25;

    // The steps that the player's deeds lead on from.
    public const int Choosing = 0;
    public const int Placing = 1;
    public const int Testing = 6;
    public const int Riding = 7;

    private const int Shaped = 4;
    private const int Finished = 8;

    private const int NoArrow = 4;
    private const int MovePicture = 5;

    /// <summary>The first-time prompt has been shown, and the editor has not been visited since.</summary>
    public static bool IsDue;

    public static int Helpcount;
    public static bool HelpMode = true;

    // The picture, counted from 1, and the place of the next delayed show.
    public static int HelpNum;
    public static int Xpos;
    public static int Ypos;

    public required SceneObject Objlistpar;
    public required Button Inventorybtn;
    public required Button Snapbtn;
    public required Button Themebtn;
    public required Button Endpointbtn;
    public required Button Startpointbtn;
    public required Button Testlevelbtn;
    public required ScrollView Inventorylist;
    public required SceneObject HelpHolder;
    public required SceneObject Help_images;
    public required SceneObject Arrow;
    public SceneObject okBtn = null!;

    public static Tutorialhelp? Obj { get => field.OrAbsent(); set; }

    /// <summary>The scene's tutorial, if it has one and that is switched on.</summary>
    public static Tutorialhelp? Running => HelpMode ? Obj : null;

    public static Vector3 FinishPosition => new(48.5f, -4.03f, 0);

    /// <summary>Where the piece has to be put down.</summary>
    public static Rect MarkedSpot => Rect.Between(new(20, -5), new(30, -2));

    public static bool IsInMarkedSpot(Vector3 place) =>
        Vector2.Clamp(place.XY(), MarkedSpot.Min, MarkedSpot.Max) == place.XY();

    /// <summary>
    /// Moves on from one step only, so that a deed done again later, such as a second piece, skips no card.
    /// </summary>
    public void Advance(int from)
    {
        if (Helpcount == from)
            GoToStep(from + 1);
    }

    /// <summary>The piece lies in the marked spot at the marked angle, in whichever order that was done.</summary>
    public void OnRampMade()
    {
        HideRTController();
        GoToStep(Shaped);
    }

    public void OnEndPointShown() => GoToStep(5);

    public void OnStartPointShown()
    {
        GoToStep(6);
        Testlevelbtn.Interactable = true;
    }

    public void Nexthelp()
    {
        Log.Write("help count " + Helpcount);
        switch (Helpcount)
        {
            case 1:
                HelpHolder.Active = false;
                break;
            case 2:
                (HelpHolder.Active, Xpos, Ypos) = (false, -401, 119);
                ShowSoon(2);
                break;
            case 3:
                (HelpNum, Xpos, Ypos) = (2, -383, 107);
                ShowHelp(2, 0, 0, NoArrow);
                break;
            case 4 or 5:
                ShowSoon(Helpcount - 1);
                break;
            case Testing:
                ShowSoon(5); // where the others were, clear of the track that it asks to be ridden
                break;
            case Riding:
                (HelpHolder.Active, HelpNum) = (false, 6);
                break;
            case Finished:
                (okBtn.Active, Xpos, Ypos) = (true, 0, 0);
                ShowSoon(7);
                break;
        }
    }

    /// <param name="direction">0 to 3 turn and show the arrow, 4 shows none, and 5 moves the picture.</param>
    public void ShowHelp(int HelpNum, float xpos, float ypos, int direction)
    {
        HelpHolder.Active = Help_images.Active = true;
        Help_images.Need<Picture>().Image = Help_images.Need<TutSprite>().tutImages[HelpNum - 1];
        Arrow.LocalPosition = new(xpos, ypos, 0);
        Arrow.Active = direction is >= 0 and < NoArrow;
        if (Arrow.Active)
            Arrow.LocalAngles = new(0, 0, 180 - 90 * direction);
        else if (direction == MovePicture)
            Help_images.LocalPosition = Arrow.LocalPosition;
    }

    public void CallAfterDlay() => ShowHelp(HelpNum, Xpos, Ypos, MovePicture);

    public void Disableallbtns()
    {
        Disableobjbutton();
        Snapbtn.Interactable = Themebtn.Interactable = Endpointbtn.Interactable = Testlevelbtn.Interactable = false;
        ShowHelp(1, -579, 72, direction: 0);
    }

    public void Checknow()
    {
        foreach (var group in Objlistpar.Children)
            group.Need<Button>().Interactable = group.Name == OpenGroupName;
    }

    public void Disablescrollbar() => Inventorylist.Enabled = false;

    public void Enableendpoint() => Endpointbtn.Interactable = true;

    public void HideRTController() => Enableendpoint();

    public void Disableobjbutton()
    {
        Inventorybtn.Interactable = false;
        foreach (var group in Objlistpar.Children.Where(group => group.Name == OpenGroupName))
            group.Need<Button>().Interactable = false;
    }

    public void DisbleStartPoint() => Startpointbtn.Interactable = false;

    public void gotoEditor() => loading.LoadTheLevel(SceneNames.Menu);

    protected override void OnWake()
    {
        (HelpHolder.Active, Obj, IsDue) = (false, this, false);
        if (HelpMode)
            Helpcount = 0;
    }

    protected override void OnFirstFrame()
    {
        if (!HelpMode)
            return;
        Help_images.Active = false;
        After(2, Disablescrollbar);
        After(1, Disableallbtns);
        After(1, Checknow);
    }

    private void GoToStep(int step)
    {
        Helpcount = step;
        Nexthelp();
    }

    private void ShowSoon(int picture)
    {
        HelpNum = picture;
        After(0.5f, CallAfterDlay);
    }
}

/// <summary>Holds the tutorial's hint pictures.</summary>
public sealed class TutSprite : Component
{
    public required Image[] tutImages;
}
