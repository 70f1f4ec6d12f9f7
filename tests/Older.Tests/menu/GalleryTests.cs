/*
 * Builds a gallery in a bare scene, sets its swipe value or drags it, and reads back what it drew.
 * Built makes the game and the gallery, and Drawn paints the interface into a recording Painter
 * and turns the quads into picture numbers, opacities and shifts. The other tests look at the
 * highest page, the dots and the list buttons in the same way. Each test disposes the game that
 * Built hands it.
 */
namespace Quillorant.Tests;

/// <summary>The two galleries: what they draw at a value, their pages and dots, and the clicks of the list.</summary>
public sealed class GalleryTests
{
    /// <summary>
    /// All thirty look alike and are told apart by instance, which is how Drawn finds the number of
    /// a picture. A gallery with more than thirty slots would not be filled.
    /// </summary>
    private static readonly Image[] Pictures = [.. Enumerable.Range(0, 30).Select(_ => new Bitmap(Pixels.Filled(4, 4, Color.White)))];

    private static (TestGame Game, T Gallery) Built<T>(Func<T> gallery, bool moving = false) where T : ImageDisplayXY
    {
        T? made = null;
        var game = TestGame.Bare(scene =>
        {
            var holder = scene.Add(new SceneObject("Gallery"));
            // Swiping is off unless a test asks for it, so that the control does not move the
            // value a test has set.
            holder.Add(new SwipeControlXY { controlEnabled = moving });
            made = holder.Add(gallery());
        });
        // The gallery decides how many pictures it takes, so its array is filled only once it
        // exists, to the length it already has.
        made!.img = [.. Pictures.Take(made.img.Length)];
        return (game.Run(0.3f), made);
    }

    /// <summary>Each picture that the pass drew: its index, its opacity, and its left edge from the slot's in slot widths, to the pixel.</summary>
    private static List<(int Picture, float Alpha, float Shift)> Drawn(TestGame game, ImageDisplayXY gallery)
    {
        var painter = new Painter();
        game.App.Stage.PaintGui(painter);
        // The slot is placed from the middle of the screen. A shift of -0.5 then means half a slot
        // width to the left of it, and 0 exactly in it.
        var slotLeft = Display.Width / 2 + gallery.imgRect.X;
        return [.. painter.Quads.Where(quad => Array.IndexOf(Pictures, quad.Image) >= 0).Select(quad =>
            (Array.IndexOf(Pictures, quad.Image), MathF.Round(quad.Tint.A, 3), MathF.Round((quad.Transform.M31 - slotLeft) / gallery.imgRect.Width, 2)))];
    }

    /// <summary>
    /// The pictures are listed in the order they are drawn. Halfway between two pages the even one
    /// comes first, as when halves are rounded to even: 2 at 2.5, but 4 at 3.5. Beyond either end
    /// there is no neighbour, so a single picture fades and slides, with opacity 0.88 at -0.12.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 }, new[] { 1f }, new[] { 0f })]
    [InlineData(2.5f, new[] { 2, 3 }, new[] { 0.5f, 0.5f }, new[] { -0.5f, 0.5f })]
    [InlineData(3.5f, new[] { 4, 3 }, new[] { 0.5f, 0.5f }, new[] { 0.5f, -0.5f })]
    [InlineData(-0.12f, new[] { 0 }, new[] { 0.88f }, new[] { 0.12f })]
    [InlineData(29.12f, new[] { 29 }, new[] { 0.88f }, new[] { -0.12f })]
    public void The_pages_fade_into_each_other_as_they_slide(float value, int[] pictures, float[] alphas, float[] shifts)
    {
        var (game, gallery) = Built(() => new ImageDisplayXYHorizontal());
        using (game)
        {
            gallery.swipeCtrl!.smoothValue = new(value, 0);
            game.Frames(1);
            Assert.Equal([.. pictures.Select((picture, i) => (picture, alphas[i], shifts[i]))], Drawn(game, gallery));
        }
    }

    /// <summary>
    /// Pages count from zero, so 30 pictures end at 29. No pictures at all also give 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(30, 29)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void The_horizontal_gallery_has_a_page_for_each_picture(int pictures, float last)
    {
        var (game, gallery) = Built(() => new ImageDisplayXYHorizontal { totalTextures = pictures });
        using (game)
            Assert.Equal(new Vector2(last, 0), gallery.swipeCtrl!.maxValue);
    }

    /// <summary>
    /// The last page is the number of pictures less four: 10 give 6, while 4 and 3 both give 0.
    /// </summary>
    [Theory]
    [InlineData(10, 6)]
    [InlineData(4, 0)]
    [InlineData(3, 0)]
    public void The_column_pages_until_its_last_four_pictures_show_and_never_below_the_first(int pictures, float last)
    {
        var (game, gallery) = Built(() => new ImageDisplayXYVertical { totalTextures = pictures });
        using (game)
            Assert.Equal(new Vector2(0, last), gallery.swipeCtrl!.maxValue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.4f)]
    [InlineData(9)]
    public void One_dot_for_each_picture_and_one_of_them_for_the_page(float value)
    {
        var (other, current) = (new Bitmap(Pixels.Filled(2, 2, Color.White)), new Bitmap(Pixels.Filled(2, 2, Color.White)));
        var (game, gallery) = Built(() => new ImageDisplayXYVertical { dot = [other, current] });
        using (game)
        {
            gallery.swipeCtrl!.smoothValue = new(0, value);
            game.Frames(1);
            var painter = new Painter();
            game.App.Stage.PaintGui(painter);
            var dots = painter.Quads.Where(quad => quad.Image == other || quad.Image == current).ToList();
            Assert.Equal(10, dots.Count);
            // The place of the current dot among those drawn must be the rounded value, so 3.4
            // marks the fourth dot, at index 3.
            Assert.Equal(MathF.Round(value), dots.FindIndex(quad => quad.Image == current));
        }
    }

    /// <summary>
    /// Both cases press the same button, so str is Button0 either way. Only the label tells them
    /// apart: it stays empty once the pointer has moved 30 pixels, because that was a swipe.
    /// </summary>
    [Theory]
    [InlineData(0, "Clicked On Button0")]
    [InlineData(30, "")]
    public void A_list_button_shows_its_click_only_when_the_pointer_stayed_put(float moved, string shown)
    {
        var (game, gallery) = Built(() => new ImageDisplayXYHorizontal { displayAll = true, totalTextures = 6 }, moving: true);
        using (game)
        {
            gallery.tex = new Label(Theme.Body.Font);
            game.Run(0.5f);
            // The button's place is read after the list has run for a while, so the press lands
            // where the button is now drawn.
            var first = Gui.Buttons[0].Area.Centre;
            game.Drag(first, first + new Vector2(moved, 0), 0.1f);
            Assert.Equal(("Button0", shown), (gallery.str, gallery.tex.Text));
        }
    }
}
