namespace Quillorant.Content;

/// <summary>
/// The older bike and outfit to look at, without physics. Items count from 1 to 9; all stand on y = 0 and face +x.
/// </summary>
public static class OlderModels
{
    /// <summary>
    /// The bike with its rider. In a scene its swappers dress it, from "Helmetobj" and the bike's parts; a picture of
    /// it shows the given item.
    /// </summary>
    public static SceneObject Showpiece(int item = 1)
    {
        var bike = Bike(item);
        bike.Attach(OlderRiderModel.Create(item).Root);
        return bike;
    }

    public static SceneObject Bike(int item)
    {
        var bike = new SceneObject("Older bike");
        OlderBikeModel.AddTo(bike, item);
        return bike;
    }
}
