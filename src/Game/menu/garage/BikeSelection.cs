namespace Quillorant.Game;

/// <summary>Lets a press on a showroom bike start the ride with what is already chosen.</summary>
public sealed class BikeSelection : Component
{
    public void currentBike(string name)
    {
        if (name is "BIKE_1" or "BIKE_2" or "BIKE_3" or "BIKE_4" or "BIKE_5" or "BIKE_6" or "BIKE_7" or "BIKE_8" or "BIKE_9")
            UpgradePage_Quillorant.instance?.GotoLevel();
    }

    protected override void OnFrame()
    {
        if (PointerPick.Pressed(Camera.Main) == Object)
            currentBike(Object.Name);
    }
}
