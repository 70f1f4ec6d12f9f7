namespace Quillorant.Game;

/// <summary>Lets a press on a showroom bike start the ride with what is already chosen.</summary>
public sealed class BikeSelection : Component
{
    private static readonly string[] Names =
        ["BIKE_1", "BIKE_2", "BIKE_3", "BIKE_4", "BIKE_5", "BIKE_6", "BIKE_7", "BIKE_8", "BIKE_9"];

    public void currentBike(string name)
    {
        if (Names.Contains(name))
            UpgradePage_Quillorant.instance?.GotoLevel();
    }

    protected override void OnFrame()
    {
        if (PointerPick.Pressed(Camera.Main) == Object)
            currentBike(Object.Name);
    }
}
