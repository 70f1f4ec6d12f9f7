namespace Quillorant.Game;

/// <summary>An offer of a video that closes by itself when its ring has run down.</summary>
public sealed class watchvideo : Component
{
    private const float DrainPerFrame = 0.005f;

    public SceneObject[] AllButtons = [];
    public required RadialFill RoundBar;
    public bool ispopupOpen;
    public float fillamount = 1;

    public static watchvideo? Instance { get => field.OrAbsent(); set; }

    public void ShowBar() => (fillamount, ispopupOpen) = (1, true);

    public void ShowVideo() => ispopupOpen = false;

    public void CloseThePage()
    {
        Object.Active = false;
        Log.Write(new string('+', 33));
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < AllButtons.Length; i++)
            Tween.ScaleFrom(AllButtons[i], x: 0, y: 0, time: 0.3f, delay: 0.2f * i, ease: Ease.Linear);
    }

    protected override void OnFrame()
    {
        if (!ispopupOpen)
            return;

        // Rounded, so that the errors of 200 subtractions do not add a frame.
        fillamount = MathF.Round(fillamount - DrainPerFrame, 3);
        if (fillamount > 0)
            RoundBar.Amount = fillamount;
        else
            CloseThePage();
    }
}
