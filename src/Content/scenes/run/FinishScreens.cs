namespace Quillorant.Content;

/// <summary>The pop-ups around the level-complete screen.</summary>
public static class FinishScreens
{
    private const int FreeBikeNumber = 2;

    /// <param name="holder">Carries the script, which must run while its panel is hidden.</param>
    public static LevelClear_Quillorant Offer(SceneObject canvas, SceneObject holder)
    {
        var popup = canvas.Popup("Level-clear offer", "Level cleared!", new(720, 480), Theme.Reward);
        var (panel, offer) = (popup.Panel, holder.Add(new LevelClear_Quillorant { _obj = popup.Root }));
        panel.Glory(new(0, 60), 340);
        popup.Title.Object.Parent!.BringToFront();
        panel.Picture("Prize", Art.Picture("run/prize"), new(0, 68));
        panel.Label("Watch a short video for extra coins.", new(0, -86), new(640, 40), Theme.Body);
        panel.Button("Watch video", new(-166, -172), offer.WatchVideo, Theme.Reward, new(316, 80), "video")
            .Tagged("+500");
        panel.Button("Continue", new(166, -172), offer.NothankYou, Theme.Primary, new(316, 80), "play").AsMain();

        // It lets the bike be seen crossing the line before it covers the track.
        PopIn(popup, delay: 0.7f);
        return offer;
    }

    /// <summary>The congratulation pop-up, with the bike that it gives away.</summary>
    public static SceneObject FreeBike(SceneObject canvas, Action claim)
    {
        var popup = canvas.Popup("Free bike", "Congratulations!", new(800, 530), Theme.Primary);
        var panel = popup.Panel;
        panel.Glory(new(0, 56), 400);
        popup.Title.Object.Parent!.BringToFront();
        panel.Picture("Bike", Illustrations.Bike(FreeBikeNumber, new(360, 270), pitch: 14), new(0, 66));
        panel.Label("A new bike is waiting in your garage.", new(0, -106), new(640, 40), Theme.Body);
        panel.Button("Claim", new(0, -190), claim + (() => OneShot.Play(Sounds.Reward)), Theme.Reward, new(320, 84),
            "gift").AsMain();

        // The stars of the screen behind it come first.
        PopIn(popup, delay: 1.9f);
        return popup.Root;
    }

    private static void PopIn(Popup popup, float delay) => popup.Root.Add(new Arrival(() =>
    {
        Tween.FadeFrom(popup.Shade.Object, 0, time: 0.3f, delay: delay);
        Tween.ScaleFrom(popup.Panel, Vector3.Zero, time: 0.35f, delay: delay, ease: Ease.OutBack);
    }));
}
