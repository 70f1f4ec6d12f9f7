namespace Quillorant.Game;

/// <summary>Holds price lists for a shop of nine items. The garage has lists of its own and does not ask it.</summary>
public static class PriceInfo
{
    private const int Offered = 9;

    public static int[] price1 = new int[GarageLocks.Items];
    public static int[] price2 = new int[GarageLocks.Items];
    public static int[] price3 = new int[GarageLocks.Items];
    public static int[] price4 = new int[GarageLocks.Items];
    public static int[] price5 = new int[GarageLocks.Items];
    public static PricesDetals[] priceDetailsList = [];

    public static void Init() =>
        priceDetailsList = [.. new[] { price1, price2, price3, price4, price5 }.Select(list =>
            new PricesDetals { price = list[..Offered] })];
}
