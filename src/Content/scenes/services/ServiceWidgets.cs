namespace Quillorant.Content;

/// <summary>What the services' pages and the device's cards have in common.</summary>
public static class ServiceWidgets
{
    /// <summary>A box that each click ticks or unticks. It starts unticked.</summary>
    public static Toggle CheckBox(this SceneObject parent, string name, Vector2 at)
    {
        var box = parent.Picture(name, Faces.Rounded(new(44), 10, Theme.Ink, Theme.Blue, 3), at);
        box.TakesPresses = true;
        var tick = box.Object.Icon("check", default, 32, Theme.Gold).Object;
        tick.Active = false;
        return box.Object.Add(new Toggle(tick));
    }

    /// <summary>A picture in a light frame. With <paramref name="clicked"/> the frame is a button.</summary>
    public static Picture Framed(
        this SceneObject parent, string name, Image? image, Vector2 at, Vector2 size, Action? clicked = null)
    {
        var face = Faces.Rounded(size + new Vector2(12), 10, Theme.Ink, Theme.Mist, 3);
        var frame = clicked is null
            ? parent.Picture(name, face, at).Object
            : parent.PictureButton(name, face, at, clicked).Object;
        return frame.Picture("Picture", image, size: size);
    }

    /// <summary>The small tag that tells an advert from the game.</summary>
    public static SceneObject AdvertTag(this SceneObject parent, Vector2 at)
    {
        var tag = parent.Picture("Tag", Faces.Rounded(new(36, 22), 6, Theme.Gold), at).Object;
        tag.Readout("Ad", default, new(30, 18), Theme.Caption.Sized(15).In(Theme.Ink), text: "AD");
        return tag;
    }

    /// <summary>Lets a pop-up spring open each time that it is shown, also while the game stands still.</summary>
    public static Popup Springing(this Popup popup)
    {
        popup.Root.Add(new Arrival(() =>
        {
            Tween.ScaleFrom(popup.Panel, factor: 0.85f, time: 0.22f, ease: Ease.OutBack, realTime: true);
            Tween.FadeFrom(popup.Root, 0.2f, time: 0.12f, realTime: true);
        }));
        return popup;
    }
}
