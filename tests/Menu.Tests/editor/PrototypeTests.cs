/*
 * Tries out small scripts, two for dragging, one for a sliding strip and one for sampling the
 * ground, each in a bare scene without the editor. Seen builds that scene from a camera and the
 * given objects and runs one frame, so the scripts have started before a test drags or reads
 * anything. Drags are given in screen points, while the results are mostly checked in world units.
 */
namespace Quillorant.Tests;

public sealed class PrototypeTests
{
    private static readonly Vector2 Middle = Canvas.LayoutSize / 2;

    [Fact]
    public void One_drag_script_moves_a_piece_only_upwards_and_reports_its_neighbours()
    {
        var piece = new SceneObject("Piece").With(new Box3D(1, 1, 1), new Body3D { IsKinematic = true }, new Drag2());
        piece.Add(new snapper { ch1 = piece.Child("Left"), ch2 = piece.Child("Right") });
        using var game = Seen(piece, new SceneObject(
            "Wall")
        { Tag = snapper.NeighbourTag, LocalPosition = new(-5, 0, 0) }.With(new Box3D(1, 20, 1)));
        // The pointer goes 80 sideways and 100 up. The sideways part must be dropped, and the
        // upward part moves the piece about 4 units.
        game.Drag(Middle, Middle + new Vector2(80, 100));
        Assert.Equal((0, false), (piece.Position.X, MainView.OjbDragging));
        Assert.Equal(4, piece.Position.Y, 0.25f);
        Assert.Contains("Near Left..==Wall", game.Logged);
    }

    [Fact]
    public void The_other_keeps_its_object_under_the_pointer()
    {
        var piece = new SceneObject("Piece").With(new Box3D(1, 1, 1), new myDrag());
        using var game = Seen(piece);
        game.Drag(Middle, new(200, 500));
        Assert.InRange(Vector2.Distance(Camera.Main!.ToScreen(piece.Position), new(200, 500)), 0, 0.5f);
    }

    [Fact]
    public void The_prototype_strip_glides_to_its_limit()
    {
        var strip = new SceneObject("InventoryDisplay").With(new TestInventory());
        using var game = Seen(strip);
        // The pointer travels 1100 to the left, far more than the strip may move, so the exact -2
        // afterwards is its limit.
        game.Drag(new(1200, 300), new(100, 300)).Run(1);
        Assert.Equal((20, -2), (strip.Children.Count, strip.Position.X));
    }

    [Fact]
    public void The_sampler_finds_the_ground_below_its_line()
    {
        var line = new SceneObject("Line") { LocalPosition = new(0, 9, 0) };
        var sampler = line.Add(new PolyGenerator { start = line, end = line.Child("End", Vector3.UnitX) });
        // The box is 2 high around height 0, so its top lies at 1, which is the height expected of
        // all 11 points.
        using var game = Seen(line, new SceneObject("Ground").With(new Box3D(10.2f, 2, 1)));
        Assert.Equal(11, sampler.points.Count);
        Assert.All(sampler.points, point => Assert.Equal(1, point.Y, 0.01f));
    }

    private static TestGame Seen(params SceneObject[] objects) => TestGame.Bare(scene =>
    {
        // The tag is what makes this camera Camera.Main, which the tests use to turn places into
        // screen points.
        scene.Add("Camera", new(0, 0, -10)).With(new Camera()).Tag = Camera.MainTag;
        Array.ForEach(objects, item => scene.Add(item));
    }).Frames(1);
}
