namespace Quillorant.Content;

/// <summary>
/// Puts the model of a bike on its object once that shows. The rider wears the bike's own outfit, and tries on the
/// piece that the garage is looking at.
/// </summary>
internal sealed class Mannequin(int bike) : Component
{
    private (int Helmet, int Jersey, int Pants) worn;
    private SceneObject? model;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var wanted = (Piece(UpgradeController_ZV.Helmet), Piece(UpgradeController_ZV.Jersey),
            Piece(UpgradeController_ZV.Pants));
        if (wanted == worn)
            return;

        worn = wanted;
        model?.Destroy();
        model = Object.Attach(BikeModels.Showpiece(bike, worn.Helmet, worn.Jersey, worn.Pants));
    }

    private int Piece(string category) =>
        UpgradeController_ZV.mee is { IsRunning: true } garage && garage.currentSelection == category
            ? garage.currentItemSelectedIndex : bike;
}
