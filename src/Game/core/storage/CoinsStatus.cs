namespace Quillorant.Game;

/// <summary>Keeps up to two labels at the wallet's total.</summary>
public sealed class CoinsStatus : Component
{
    public Label? txt; // by default the label on its own object
    public Label? _meshTxt;

    protected override void OnEnabled()
    {
        StoreManager.coinsUpdatedEvent += ShowTotal;
        txt ??= Object.Get<Label>();
        ShowTotal();
    }

    protected override void OnDisabled() => StoreManager.coinsUpdatedEvent -= ShowTotal;

    private void ShowTotal()
    {
        var total = StoreManager.GetCoins().ToString();
        txt.OrAbsent()?.Text = total;
        _meshTxt.OrAbsent()?.Text = total;
    }
}
