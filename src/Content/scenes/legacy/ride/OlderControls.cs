namespace Quillorant.Content;

/// <summary>The four ride controls, under the names that one of the older bikes knows them by.</summary>
internal static class OlderControls
{
    public static SceneObject ForJointedBike() =>
        Create("throttleTexture", "brakeTexture", "leftTexture", "rightTexture");

    public static SceneObject Create(string throttle, string brake, string leanBack, string leanForward)
    {
        var canvas = Ui.Canvas("Older controls", Depths.Controls);
        var pads = canvas.Group(OlderNames.Controls).Group("Pads").With(new MovedByScreens());
        var (left, right) = (pads.Along(Side.BottomLeft), pads.Along(Side.BottomRight));
        left.Button(leanBack, "lean-back", RideControls.LeanBackAt, Color.White, Key.A, Key.Left);
        left.Button(leanForward, "lean-forward", RideControls.LeanForwardAt, Color.White, Key.D, Key.Right);
        right.Button(brake, "brake", RideControls.BrakeAt, Color.White, Key.S, Key.Down);
        right.Button(throttle, "throttle", RideControls.ThrottleAt, Theme.Gold, Key.W, Key.Up);
        return canvas;
    }

    /// <summary>
    /// Scripts move the parent in widths of the screen, while the colliders need a canvas of layout pixels.
    /// </summary>
    private sealed class MovedByScreens : Component
    {
        protected override void OnAfterFrame() =>
            Object.LocalPosition = (Object.Parent!.LocalPosition.XY() * Canvas.VisibleSize).WithZ();
    }
}
