namespace Quillorant.Device;

/// <summary>
/// What the device puts over the game. While a sheet is up, the game stands still and takes no input.
/// </summary>
public sealed class DeviceScreen : Component
{
    private const float ToastSeconds = 2.5f;
    private const float ToastHeight = 170; // of its middle above the bottom edge, or below the top one

    private readonly Queue<Action> due = [];
    private readonly List<SceneObject> sheets = [];
    private Label toastText = null!;
    private ClearOfButtons toastPlace = null!;
    private float toastUntil;

    /// <summary>Holds what shows over the game without stopping it.</summary>
    public SceneObject Overlay { get; private set; } = null!;

    /// <summary>The parent of every sheet.</summary>
    public SceneObject Sheets { get; private set; } = null!;

    private SceneObject ToastPanel => toastText.Object.Parent!;

    public static DeviceScreen Spawn()
    {
        var canvas = Ui.Canvas("Device", Depths.Device);
        var screen =
            canvas.Add(new DeviceScreen { Overlay = canvas.Group("Overlay"), Sheets = canvas.Group("Sheets") });
        var edge = canvas.Along(Side.Bottom).Group("Toast edge", new(0, -Canvas.LayoutSize.Y / 2));
        var panel = edge.Group("Toast", new(0, ToastHeight), active: false);
        var face = panel.Picture("Face", Faces.Rounded(new(640, 60), 30, Theme.Ink.WithAlpha(0.94f), Theme.Steel, 2));
        screen.toastText = panel.Readout("Message", default, new(590, 48), Theme.Body);
        screen.toastPlace = edge.Add(new ClearOfButtons { Message = panel, Face = face, ShownHeight = ToastHeight });
        Scenes.Spawn(canvas).KeepAcrossScenes();
        return screen;
    }

    /// <summary>Makes a call in the next frame, paused or not, as an answer from outside the game would come.</summary>
    public void Later(Action call) => due.Enqueue(call);

    /// <summary>A titled panel, to be filled and then shown.</summary>
    public Popup Sheet(string name, string title, Vector2 size) =>
        Sheets.Popup(name, title, size, Theme.Secondary).Springing();

    public void Show(SceneObject sheet)
    {
        sheets.Add(sheet);
        sheet.Active = true;
        HoldGame();
    }

    /// <summary>Takes a sheet away for good, and then makes a call in the next frame.</summary>
    public void Close(SceneObject? sheet, Action? then = null)
    {
        if (sheet is null || !sheets.Remove(sheet))
            return;

        sheet.Active = false;
        sheet.Destroy();
        HoldGame();
        if (then is not null)
            Later(then);
    }

    public void Toast(string message)
    {
        (toastText.Text, toastUntil, ToastPanel.Active) = (LanguageHandler.Localise(message), GameTime.RealNow + ToastSeconds, true);
        toastPlace.Place();
    }

    protected override void OnEnabled() => DataFolder.Current.WriteFailed += ReportFailedWrite;

    protected override void OnDisabled() => DataFolder.Current.WriteFailed -= ReportFailedWrite;

    protected override void OnFrame()
    {
        for (var count = due.Count; count > 0; count--)
            due.Dequeue()();

        ToastPanel.Alpha = Maths.Clamp01((toastUntil - GameTime.RealNow) * 4);
        ToastPanel.Active = ToastPanel.Alpha > 0;
    }

    private void HoldGame() => GameTime.Suspended = Input.Withheld = sheets.Count > 0;

    private void ReportFailedWrite(string file) =>
        Toast("The game could not be saved. Is the disk full?");
}
