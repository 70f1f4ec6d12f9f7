namespace Quillorant.Game;

/// <summary>The head of the prototype's rider. A hit ends the ride.</summary>
public sealed class PlayerTrigger : Component
{
    public required SceneObject resetButton;
    public required SceneObject BikeRef;

    protected override void OnContactBegin(Collider3D other)
    {
        Log.Write("head hitted" + other.Name);
        resetButton.Active = true;
        BikeRef.Get<Pro_Bike>()?.Enabled = false;
    }
}
