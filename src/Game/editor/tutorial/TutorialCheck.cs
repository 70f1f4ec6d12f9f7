namespace Quillorant.Game;

/// <summary>The older editor tutorial. The tools report to it, and it limits what they may do at each step.</summary>
public sealed class TutorialCheck : Component
{
    /// <summary>The one step at which the prototype inventory strip scrolls.</summary>
    public const int StripStep = 12;

    private const int DeleteStep = 8;
    private const int ZoomStep = 9;

    /// <summary>The pieces that steps 0, 4 and 7 ask for.</summary>
    public static readonly string[] ObjecttoSelect = ["Curve90", "One4CircleSmall", "BoxBiglThin"];

    public static int HelpCount;
    public static bool inTutorialMoode;

    /// <summary>Kept below every piece that the gizmo has put down.</summary>
    public static float Deadpoint = -6;

    /// <summary>On a canvas whose unit is the screen.</summary>
    public required Picture helpArrow;

    public required Image[] Arrowdirection;
    public required Picture MainPopUp;

    /// <summary>The pop-up's picture for each step.</summary>
    public required Image[] allTextures;

    /// <summary>The marker of each of the three placements.</summary>
    public required SceneObject[] planess;

    public static TutorialCheck? mee { get => field.OrAbsent(); set; }

    internal static TutorialCheck? Running => inTutorialMoode ? mee : null;

    internal static bool LocksZoom => inTutorialMoode && HelpCount < ZoomStep;

    /// <summary>At these steps a press neither deselects nor parks the gizmo.</summary>
    internal static bool KeepsSelection => inTutorialMoode && HelpCount is 1 or 5 or 7 or DeleteStep;

    /// <summary>
    /// Whether a press that has hit something may go on to grab it. Some refusals clear the selection.
    /// </summary>
    internal static bool AllowsGrab()
    {
        if (!inTutorialMoode || HelpCount == 0)
            return true;

        var selected = RTController.selectedObject?.Name;
        if (HelpCount == 5)
            Log.Write(selected + " aaaaaaaaaa");
        var wanted =
            HelpCount switch { 1 => ObjecttoSelect[0], 5 => ObjecttoSelect[1], 7 => ObjecttoSelect[2], _ => null };
        if (wanted is not null && selected == wanted)
            return true;

        if (HelpCount is not (1 or 5 or DeleteStep))
            RTController.selectedObject = null;
        return false;
    }

    internal bool AcceptsPiece(string name)
    {
        switch (HelpCount)
        {
            case 0 when name == ObjecttoSelect[0]:
                GoToStep(1);
                Point(new(0.542f, 0.62f), direction: 2);
                helpArrow.Enabled = true;
                break;
            case 4 when name == ObjecttoSelect[1]:
                GoToStep(5);
                Point(new(0.87f, 0.3f));
                (helpArrow.Enabled, planess[0].Active, planess[1].Active) = (true, false, true);
                break;
            case 7 when name == ObjecttoSelect[2]:
                Point(new(0.6f, 0.5f), direction: 1);
                (planess[1].Active, planess[2].Active) = (false, true);
                break;
            default:
                return false;
        }

        EditorObjects.ShowPlayArea(false);
        return true;
    }

    internal void OnGizmoReleased(SceneObject gizmo)
    {
        switch (HelpCount, gizmo.Position)
        {
            case (1, { X: >= 4.5f and <= 6.6f, Y: >= -5.7f and <= -4.5f }):
                GoToStep(2);
                Point(new(0.67f, 0.62f), direction: 0);
                helpArrow.Enabled = true;
                Log.Write(" objectmatched  ");
                break;
            case (2, _):
                GoToStep(3);
                helpArrow.Enabled = false;
                break;
            case (5, { X: >= 16, Y: <= -3.2f }) when gizmo.LocalAngles.Z > 16:
                Log.Write("entering  ");
                GoToStep(6);
                break;
            case (6, _):
                helpArrow.Enabled = true;
                DeleteAndAskForZoom(arrowX: 0.3f);
                break;
            case (7, { X: >= 6.5f, Y: <= 0 }):
                GoToStep(DeleteStep);
                Point(new(0.9f, 0.5f), direction: 0);
                helpArrow.Enabled = true;
                break;
        }
    }

    internal void OnDeletePressed()
    {
        if (HelpCount == DeleteStep)
            DeleteAndAskForZoom(arrowX: 0.29f);
    }

    /// <summary>Tells whether the pan ended a step. Its pop-up is left to the caller, to be shown later.</summary>
    internal bool OnPan()
    {
        if (HelpCount != 3)
            return false;
        Point(new(0.27f, 0.71f));
        (helpArrow.Enabled, HelpCount) = (true, 4);
        return true;
    }

    internal void OnZoomIn()
    {
        if (HelpCount != ZoomStep)
            return;
        GoToStep(ZoomStep + 1);
        Point(new(0.71f, -0.01f), direction: 1);
        planess[2].Active = false;
    }

    internal void ShowPopUp() => MainPopUp.Image = allTextures[HelpCount];

    protected override void OnFirstFrame() => (mee, inTutorialMoode, HelpCount) = (this, true, 0);

    private void DeleteAndAskForZoom(float arrowX)
    {
        GoToStep(ZoomStep);
        Point(new(arrowX, -0.01f), direction: 1);
        planess[2].Active = false;
        RTController.DestroySelected();
    }

    private void GoToStep(int step)
    {
        HelpCount = step;
        ShowPopUp();
    }

    private void Point(Vector2 at, int? direction = null)
    {
        helpArrow.Object.LocalPosition = at.WithZ();
        if (direction is { } picture)
            helpArrow.Image = Arrowdirection[picture];
    }
}
