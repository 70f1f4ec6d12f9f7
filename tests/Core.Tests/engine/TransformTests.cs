/*
 * Checks the arithmetic of transforms and glides directly, then draws buttons through transforms
 * in a bare game. TurnedButton sets Gui.Matrix before it draws, and the tests read the resulting
 * screen areas from Gui.Buttons once a frame has run. World y points up and screen y down, which
 * is why expected places are taken from Display.Height. VectorClose supplies the tolerance for
 * comparing vectors.
 */
namespace Quillorant.Tests;

/// <summary>4x4 transforms, the spring glide, and the immediate-mode pass seen through a transform.</summary>
public sealed class TransformTests
{
    [Fact]
    public void A_transform_scales_then_turns_then_moves_and_its_inverse_undoes_it()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var transform = Transforms.Placing(new(10, 20, 0), turn, new(2, 3, 1));

        var moved = transform.OfPoint(new Vector3(1, 1, 0));

        // Scaling gives (2, 3), the quarter turn (-3, 2), and the move (7, 22). Another order
        // would end elsewhere.
        Assert.Equal(new Vector3(7, 22, 0), moved, new VectorClose());
        Assert.Equal(new Vector3(1, 1, 0), transform.Inverse().OfPoint(moved), new VectorClose());
        // A scale of zero cannot be undone; the answer is a matrix of zeros, not an exception.
        Assert.Equal(default, Matrix4x4.CreateScale(1, 0, 1).Inverse());
    }

    /// <summary>
    /// The rows cover a rise, a fall, a long way under a low speed limit, and a very short
    /// smoothing time.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.3f, 20, 1 / 60f)]
    [InlineData(3, -2, 0.3f, 20, 0.02f)]
    [InlineData(0, 10, 0.3f, 5, 1 / 60f)]
    [InlineData(5, 4, 0.05f, 20, 1 / 60f)]
    public void A_glide_settles_on_its_target_without_passing_it_or_its_speed_limit(float from, float to, float smoothing, float limit, float step)
    {
        var (value, velocity) = (from, 0f);
        for (var time = 0f; time < 4; time += step)
        {
            var before = value;
            value = Maths.Glide(value, to, ref velocity, smoothing, limit, step);
            // The velocity carries over from step to step, which is what could carry the value
            // past its target.
            Assert.InRange(value, MathF.Min(from, to), MathF.Max(from, to));
            Assert.True(MathF.Abs(value - before) <= limit * step * 1.001f, $"{before} to {value} in one step");
        }

        Assert.Equal(to, value, 3);
    }

    [Fact]
    public void A_glide_of_no_time_stays_put()
    {
        var velocity = 4f;
        // The value must come back exactly, despite the velocity it already has and a step that
        // cannot be divided by.
        Assert.Equal(0.25f, Maths.Glide(0.25f, 1, ref velocity, 0.3f, 20, 0));
    }

    [Theory]
    [InlineData(0, 400, 300)]
    [InlineData(90, 400, 300)]
    [InlineData(-30, 900, 150)]
    public void A_button_drawn_through_a_transform_answers_where_it_shows(float degrees, float x, float y)
    {
        var clicks = 0;
        using var game = TestGame.Bare(scene => scene.Add(new SceneObject("Drawer")).Add(new TurnedButton(degrees, new(x, y, 0), () => clicks++)));
        game.Frames(1);
        var shown = Gui.Buttons.Single().Area;

        // The button is 120 by 40 around the origin, so its reach on the screen is turned with it.
        var turned = Matrix4x4.CreateRotationZ(degrees * Maths.ToRadians);
        // The box around a turned rectangle is as wide and high as its two turned sides together.
        // At 90 degrees, 120 by 40 becomes 40 by 120.
        var reach = Vector2.Abs(Vector2.TransformNormal(new(120, 0), turned)) + Vector2.Abs(Vector2.TransformNormal(new(0, 40), turned));
        Assert.Equal(reach, shown.Size, new VectorClose());
        Assert.Equal(new Vector2(x, Display.Height - y), shown.Centre, new VectorClose());

        // The first tap is 30 from the centre. Unturned, the button reaches only 20 that way; at
        // 90 degrees it reaches 60 and takes both taps. At -30 degrees the tap lies inside the
        // surrounding box but about 26 from the button's long axis, so it must miss.
        game.Tap(shown.Centre + new Vector2(0, 30)).Tap(shown.Centre);
        Assert.Equal(degrees == 90 ? 2 : 1, clicks);
    }

    [Fact]
    public void Each_component_draws_without_the_transform_of_the_one_before()
    {
        using var game = TestGame.Bare(scene =>
        {
            scene.Add(new SceneObject("Turned")).Add(new TurnedButton(45, new(300, 300, 0), () => { }));
            scene.Add(new SceneObject("Plain")).Add(new TurnedButton(null, default, () => { }));
        });
        game.Frames(1);
        // The second button sets no matrix, so a leftover one would show as a moved and larger
        // area.
        Assert.Equal(new Rect(-60, Display.Height - 20, 120, 40), Gui.Buttons[1].Area);
    }

    private sealed class TurnedButton(float? degrees, Vector3 at, Action clicked) : Component
    {
        protected override void OnImmediateGui()
        {
            if (degrees is { } angle)
                Gui.Matrix = Transforms.Placing(at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Maths.ToRadians), Vector3.One);
            // The rectangle is centred on the origin, so turning it leaves its centre at the given
            // place.
            if (Gui.Button(new(-60, -20, 120, 40), "Turned"))
                clicked();
        }
    }

    private sealed class VectorClose : IEqualityComparer<Vector3>, IEqualityComparer<Vector2>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance only a constant can
        /// promise that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
