using SkiaSharp;

namespace Quillorant.Content;

/// <summary>
/// The ring on the offer to ride on from the save point. It pops in once the offer has arrived and runs down; when it
/// is empty the offer is turned down as by its button. Asking for the video stops it.
/// </summary>
internal sealed class ResumeCountdown : Component
{
    private const float Diameter = 96;
    private const int Steps = 50; // drawn faces of the ring, so that it is drawn once for all

    /// <summary>When the board of the offer has come to rest.</summary>
    private const float ArrivesAfter = 1;

    private readonly SceneObject badge;
    private readonly watchvideo ring;
    private readonly LevelfailWatchVideo offer;
    private bool running;

    private ResumeCountdown(SceneObject badge, watchvideo ring, LevelfailWatchVideo offer) =>
        (this.badge, this.ring, this.offer) = (badge, ring, offer);

    /// <summary>Puts the ring on a panel of the offer.</summary>
    public static void AddTo(SceneObject panel, Vector2 at, LevelfailWatchVideo offer)
    {
        var badge = panel.Group("Countdown", at, active: false);
        var face = badge.Picture("Ring", Face(1), default, new(Diameter));
        face.Object.Icon("clock", new(0, 2), Diameter * 0.46f);
        var fill = face.Object.Add(new RadialFill(Face));
        var ring = badge.Add(new watchvideo { RoundBar = fill, AllButtons = [face.Object] });
        offer.Object.Add(new ResumeCountdown(badge, ring, offer));
    }

    protected override void OnEnabled()
    {
        badge.Active = running = false;
        After(ArrivesAfter, Start);
    }

    protected override void OnDisabled() => CancelCalls(Start);

    protected override void OnFrame()
    {
        if (!running)
            return;

        // The offer notes a press on its video button here, and the ring hides itself when it has run down.
        if (Menu_Quillorant.watchVideoBtnClicked)
            (running, ring.ispopupOpen) = (false, false);
        else if (!badge.Active)
        {
            running = false;
            offer.Decline();
        }
    }

    private void Start()
    {
        badge.Active = running = true;
        ring.ShowBar();
    }

    private static Image Face(float amount)
    {
        var step = (int)MathF.Ceiling(amount * Steps);
        return Faces.Shared(("countdown", step), new(Diameter), canvas =>
        {
            var (middle, radius) = (Diameter / 2, Diameter / 2 - 7);
            using var back = Pictures.Fill(Theme.Night);
            canvas.DrawCircle(middle, middle, radius + 6, back);
            var track = new SKRect(middle - radius, middle - radius, middle + radius, middle + radius);
            using var groove = Pictures.Stroke(Theme.Slate, 9);
            canvas.DrawOval(track, groove);
            using var left = Pictures.Stroke(Theme.Gold, 9);
            canvas.DrawArc(track, -90, 360f * step / Steps, false, left);
        });
    }
}
