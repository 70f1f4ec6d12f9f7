namespace Quillorant.Content;

/// <summary>Labels that follow the wallet.</summary>
public static class CoinLabels
{
    /// <summary>The coin total on its pill. Gives the number's label, whose parent is the pill.</summary>
    public static Label CoinCounter(this SceneObject parent, Vector2 at, float width = 190) =>
        parent.Counter("Coins", "coin", at, width).FollowingCoins();

    public static Label FollowingCoins(this Label label)
    {
        label.Object.Add(new CoinsStatus());
        return label;
    }
}
