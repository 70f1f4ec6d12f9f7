/*
 * Builds the canvas with the buttons for leaning, braking and throttle. Button makes a control out
 * of a picture, a trigger box, a key binding and a glow, and names it so that it can be found by
 * that name. RideScene registers Create as a template under the canvas's own name, and
 * ControlHints reads the positions here to place its bubbles.
 */
namespace Quillorant.Content;

/// <summary>The four round controls of a ride, on a canvas of their own whose rays find them.</summary>
public static class RideControls
{
    private const float Diameter = 84; // before the control's own scale

    /// <summary>
    /// Moving one of these points moves its hint too.
    /// </summary>
    public static Vector2 LeanBackAt => new(-546, -262);
    public static Vector2 LeanForwardAt => new(-412, -262);
    public static Vector2 BrakeAt => new(412, -262);
    public static Vector2 ThrottleAt => new(546, -262);

    public static SceneObject Create()
    {
        var canvas = Ui.Canvas(RBike.ControlsPath, Depths.Controls);
        // The names of canvas and group come from RBike and Introcam, so a change of name belongs
        // there.
        var controls = canvas.Group(Introcam.ControlsName);
        var (left, right) = (controls.Along(Side.BottomLeft), controls.Along(Side.BottomRight));
        left.Button(RBike.LeanBack, "lean-back", LeanBackAt, Color.White, Key.A, Key.Left);
        left.Button(RBike.LeanForward, "lean-forward", LeanForwardAt, Color.White, Key.D, Key.Right);
        right.Button(RBike.Backward, "brake", BrakeAt, Color.White, Key.S, Key.Down);
        right.Button(RBike.Forward, "throttle", ThrottleAt, Theme.Gold, Key.W, Key.Up);
        return canvas;
    }

    /// <summary>A control that is a collider of that name, and shows the letter of its first key.</summary>
    public static SceneObject Button(
        this SceneObject parent, string name, string icon, Vector2 at, Color color, params Key[] keys)
    {
        // A corner radius of half the side, 42 of 84, turns the square into a circle.
        var face = Faces.Rounded(new(Diameter), Diameter / 2, Theme.Ink.WithAlpha(0.55f), color.WithAlpha(0.9f), 2.5f);
        var control = parent.Group(name, at).With(
            new Picture { Image = face, Size = face.Size, TakesPresses = true },
            new Button(), // without the click of a menu's buttons
            new Box3D(Diameter, Diameter, 1) { IsTrigger = true },
            new KeyControl(keys) { IsHeld = true },
            new JoyStickTest());
        // The scale also applies to the children added below, so their sizes are given before
        // scaling.
        control.LocalScale = new(JoyStickTest.RestingScale);

        var lit =
            control.Picture("Lit", Faces.Rounded(new(Diameter - 10), Diameter / 2, color.WithAlpha(0.35f))).Object;
        control.Add(new LitWhilePressed(control.Need<Button>(), lit));
        control.Icon(icon, default, 50, color);
        // The badge's centre is at -42 - 3 = -45, so it straddles the lower rim. At least one key
        // must be passed, as keys[0] throws on an empty list.
        control.Picture("Key", Faces.Rounded(new(26, 22), 6, Theme.Ink, color.WithAlpha(0.9f), 1.5f),
            new(0, -Diameter / 2 - 3)).Object
            .Readout("Letter", default, new(22, 18), Theme.Caption.Sized(15).In(Color.White), text: keys[0].ToString());
        return control;
    }

    private sealed class LitWhilePressed(Button button, SceneObject light) : Component
    {
        /// <summary>
        /// Starts dark, so a control hidden while lit does not come back glowing.
        /// </summary>
        protected override void OnEnabled() => light.Alpha = 0;

        /// <summary>
        /// A step of 0.25 a frame takes four frames from dark to full.
        /// </summary>
        protected override void OnFrame() =>
            light.Alpha = Maths.MoveTowards(light.Alpha, button.IsPressed ? 1 : 0, 0.25f);
    }
}
