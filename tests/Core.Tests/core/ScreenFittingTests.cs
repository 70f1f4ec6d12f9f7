namespace Quillorant.Tests;

public sealed class ScreenFittingTests
{
    [Theory]
    [InlineData(2000, 0, 5f, 5)]
    [InlineData(2000, 0.25f, 5f, 4)]
    [InlineData(1600, 0.25f, 5f, 4)]
    [InlineData(2000, 0, null, 4)]
    public void An_object_follows_the_screens_shape_under_a_flat_camera(int width, float damping, float? cameraSize, float x)
    {
        using var game = TestGame.Bare(scene =>
        {
            var item = scene.Add("Item", new(4, 3, 0));
            scene.Add("Fit").Add(new UIResolutionSet { DefaultRes = new(1600, 1000), UIObjects = [new(item, TransformProperty.POSITION, Direction.XZ, damping)] });
            scene.Add("Camera").With(new Camera { OrthographicSize = cameraSize }).Tag = Camera.MainTag;
        }, new() { Prepare = () => App.Current.ScreenSize = new(width, 1000) });

        Assert.Equal(new(x, 3, 0), Scenes.Find("Item")!.Position);
    }
}
