/*
 * Plays an advert as a sheet made of another game's picture and texts. Show builds the sheet,
 * gives its moving parts to the component and opens it. From then on OnFrame adds up the time
 * played, and ShowProgress derives the bar, the number and the zoom from it. Leaving early reports
 * false and reaching Seconds reports true, in both cases through DeviceScreen.Close and so one
 * frame later.
 */
namespace Quillorant.Device;

/// <summary>A short trailer with a count-down, which closes by itself at its end.</summary>
public sealed class RewardedVideo : Component
{
    public const float Seconds = 4;

    private const float Zoom = 1.25f; // of the picture at the start

    private Func<bool> isPaused = null!;
    private Action ended = null!;
    private SceneObject picture = null!;
    private Picture bar = null!;
    private Label countDown = null!;
    /// <summary>
    /// In seconds, without the frames in which isPaused held.
    /// </summary>
    private float played;

    /// <param name="closed">Is told whether it was watched to its end.</param>
    internal static void Show(DeviceScreen screen, OtherGame game, Func<bool> isPaused, Action<bool> closed)
    {
        var video = new RewardedVideo { isPaused = isPaused };
        var root = screen.Sheets.Group("RewardedVideo", active: false);
        var panel = AdvertCards.Stage(root, () => Close(watchedToEnd: false));
        var size = AdvertCards.PictureSize;
        var window = panel.Framed("Screen", null, new(0, 48), size).Object.Group("Window")
            .With(new ClipArea { Size = size });
        video.picture = window.Picture("Scene", game.Scene, size: size).Object;
        var title = window.Readout(
            "Name", new(-210, 86), new(380, 200), Theme.Banner.Sized(84), Align.Left, game.Title.Replace(' ', '\n'));
        var slogan =
            window.Readout("Slogan", new(-210, -70), new(374, 80), Theme.Heading.Sized(30), Align.Left, game.Slogan);
        window.AdvertTag(new(-404, 221));

        video.countDown = panel.Picture("Dial", Faces.RoundButton(76, Theme.Reward), new(-398, -254)).Object
            .Readout("Seconds", new(0, 3), new(50), Theme.Title);
        panel.Label("Watch to the end for your reward", new(46, -236), new(770, 34), Theme.Body, Align.Left);
        video.bar = panel.Bar("Progress", new(46, -274), new(776, 22), Theme.Green);
        video.ended = () => Close(watchedToEnd: true);
        // The component joins the sheet last, because OnEnabled draws at once and needs picture,
        // bar and countDown to be set.
        screen.Show(root.With(video));
        Tween.MoveFrom(
            title.Object, x: -460, offset: true, local: true, time: 0.6f, delay: 0.4f,
            ease: Ease.OutBack, realTime: true);
        Tween.FadeFrom(slogan.Object, 0, time: 0.5f, delay: 1.3f, realTime: true);

        // DeviceScreen.Close ignores a sheet that it no longer holds, so closed is told only once.
        void Close(bool watchedToEnd) => screen.Close(root, () => closed(watchedToEnd));
    }

    protected override void OnEnabled() => ShowProgress();

    protected override void OnFrame()
    {
        if (!isPaused())
            played += GameTime.FrameLength;
        ShowProgress();
        if (played >= Seconds)
            ended();
    }

    private void ShowProgress()
    {
        bar.Fill = played / Seconds;
        // With 1.5 seconds played, 2.5 remain and 3 is shown. Max keeps the last frame from
        // showing 0.
        countDown.Text = Math.Max(1, MathF.Ceiling(Seconds - played)).ToString();

        var zoom = Maths.Lerp(Zoom, 1, Maths.Smooth(bar.Fill));
        picture.LocalScale = new(zoom, zoom, 1);
        // Moving left by half the added width holds the right edge still; the window's ClipArea
        // cuts what sticks out on the left.
        picture.LocalPosition = new((1 - zoom) * AdvertCards.PictureSize.X / 2, 0, 0);
    }
}
