namespace Quillorant.Game;

/// <summary>The coin prices of one category, by item.</summary>
public sealed class PricesDetals
{
    public int[] price = [];
}

/// <summary>The pictures of one category, by item.</summary>
public sealed record TypeSkins(Image[] skins);

// What the garage offers. Lists of ten hold item n at n - 1; the levels of the spec bars hold it at n.
public sealed partial class UpgradeController_ZV
{
    public const string Bike = "Bike";
    public const string Jersey = "Jersey";
    public const string Helmet = "Helmet";
    public const string Pants = "Pants";
    public const string Pack = "Pack";

    public const int VideoItem = 2;
    public const int ShareItem = 3;

    public string[] selections = [Bike, Jersey, Helmet, Pants, Pack];

    public int[] price1 = [0, 5000, 10000, 20000, 30000, 50000, 75000, 100000, 125000, 1500000];
    public int[] price2 = [0, 200, 400, 600, 700, 800, 900, 900, 1000, 1000];
    public int[] price3 = [0, 100, 200, 250, 300, 300, 350, 400, 600, 650];
    public int[] price4 = [0, 100, 200, 300, 400, 500, 550, 650, 700, 800];
    public int[] price5 = [0, 5000, 10000, 20000, 30000, 50000, 75000, 100000, 125000, 1500000];
    public PricesDetals[] priceDetailsList = [];

    public string[] names1 =
    [
        "Stingray VZR", "Hopper 500 XT", "LT Bumbleray", "Trailblazer II", "Thunderstorm",
        "Hazelslash", "Blazebird", "Tornado", "Lightning Bolter", "Blizz Ride",
    ];

    public string[] names2 =
    [
        "SpeedRay Pack", "Crimson Pack", "Fire Pack", "Dynamo Pack", "Alpha Pack",
        "Riders Pack", "Millennia Pack", "Esteem Pack", "Trophy Pack", "Ultimate Pack",
    ];

    public int[] values = [0, 3, 1, 2, 3, 3, 2, 3, 4, 4, 4];
    public int[] values2 = [3, 1, 2, 4, 3, 3, 3, 3, 3, 4, 4];
    public int[] values3 = [1, 2, 4, 3, 2, 3, 4, 4, 4, 4, 4];

    /// <summary>The videos to watch for each item.</summary>
    public int[] array_iwatchVideoCount = [0, 3];

    public void AddPricesInfo() =>
        priceDetailsList = [.. new[] { price1, price2, price3, price4, price5 }.Select(list =>
            new PricesDetals { price = [.. list] })];

    /// <summary>In the current category.</summary>
    public int PriceOf(int item) => priceDetailsList[currentCategoryIndex].price[item - 1];
}
