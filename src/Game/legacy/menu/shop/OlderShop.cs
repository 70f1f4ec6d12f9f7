namespace Quillorant.Game;

/// <summary>
/// The older menu with its shop: it opens the levels that may be played, previews and equips the items of the five
/// kinds, and buys them with the older coin total. Two menus share it, each with its own hand-off fields.
/// </summary>
public abstract partial class OlderShop : Component
{
    public const string AvailableTexture = "Available";
    public const string BuyTexture = "Buy";
    public const string ParticlePath = "HelixHealing";
    public const string NoCash = "NO CASH";

    public static readonly ShopKind[] Kinds =
    [
        new("Bike", "Bike", gameEnum.Bikesunlocked),
        new("Helmet", "Helmet", gameEnum.Helmetsunlocked),
        new("Jacket", "Jersey", gameEnum.Jerseyunlocked),
        new("Pack", "Pack", gameEnum.Packsunlocked),
        new("Paint", "Trouser", gameEnum.Trouserunlocked),
    ];

    public Label? Cost;
    public Label? Earnedcash;
    public Picture? Buy;

    public int[] helmetcost = [0, 500, 200, 400, 600, 1000, 1200, 1500, 2200, 2800];
    public int[] trousercost = [0, 500, 300, 500, 800, 1200, 1500, 1800, 3000, 4000];
    public int[] jacketcost = [0, 500, 300, 500, 800, 1200, 1500, 1800, 3000, 4000];
    public int[] bikecost = [0, 500, 15000, 25000, 40000, 50000, 100000, 120000, 180000, 200000];
    public int[] packcost = [0, 1000, 15600, 26000, 41600, 53000, 104000, 124000, 186000, 208000];

    public string Upgradename = "";
    public bool ispurchased;
    public int checkstatusnumber;
    public int costupgrade;

    /// <summary>The name of the buy button's material, which scene data gives.</summary>
    public string buyMaterial = "BUY";

    /// <summary>The item of that kind last looked at, in this menu's own fields.</summary>
    protected abstract ref int Viewed(string kind);

    /// <summary>The owned item of that kind in use, in this menu's own fields.</summary>
    protected abstract ref int Equipped(string kind);

    protected abstract ref int ChosenLevel { get; }

    /// <summary>Of five fields, one for each kind of item, the one that belongs to a kind.</summary>
    protected static ref int OfKind(string kind, ref int bike, ref int helmet, ref int jersey, ref int pack, ref int paint)
    {
        switch (kind)
        {
            case "Bike": return ref bike;
            case "Helmet": return ref helmet;
            case "Jersey": return ref jersey;
            case "Pack": return ref pack;
            default: return ref paint;
        }
    }

    protected abstract float LockedLevelAlpha { get; }

    protected abstract float UnownedItemAlpha { get; }

    /// <summary>Whether the buy button may sell now, by what its picture shows.</summary>
    protected abstract bool BuyButtonSells { get; }

    protected static int OpenLevels => Preferences.GetInt(gameEnum.LevelsUnlocked);

    private static Helmetchange? Outfit => Named.Get<Helmetchange>("Helmetobj");

    /// <summary>Writes the default of every older key that the store does not hold yet.</summary>
    public static void Checkgameenums()
    {
        SetIntIfMissing(gameEnum.Score, 0);
        SetIntIfMissing(gameEnum.LevelsUnlocked, 1);
        foreach (var key in (ReadOnlySpan<string>)[gameEnum.Bikesunlocked, gameEnum.Helmetsunlocked,
                     gameEnum.Packsunlocked, gameEnum.Jerseyunlocked, gameEnum.Trouserunlocked])
            SetStringIfMissing(key, ShopKind.FirstOnly);
        SetIntIfMissing(gameEnum.Earnedcash, 0);
        foreach (var key in (ReadOnlySpan<string>)[gameEnum.Likeus, gameEnum.Share, gameEnum.Download,
                     gameEnum.Booster, gameEnum.Pro, gameEnum.Super, gameEnum.Mega])
            SetStringIfMissing(key, "false");
    }

    /// <summary>Brightens the levels that are open and the items that are owned, and dims the others.</summary>
    public void Checklocks()
    {
        for (var level = 1; level <= OlderScenes.LevelCount; level++)
            Fade("Level" + level, level <= OpenLevels ? 1 : LockedLevelAlpha);
        for (var item = 1; item <= ShopKind.Items; item++)
        {
            foreach (var kind in (ReadOnlySpan<ShopKind>)[Kinds[0], Kinds[1], Kinds[3], Kinds[2], Kinds[4]])
                Fade(kind.Prefix + item, kind.Owns(item) ? 1 : UnownedItemAlpha);
        }

        static void Fade(string name, float alpha) => Named.Fade(name, alpha, 0.5f, delay: 0.5f, Ease.OutExpo);
    }

    public int[] Prices(string kind) => kind switch
    {
        "Bike" => bikecost,
        "Helmet" => helmetcost,
        "Jersey" => jacketcost,
        "Pack" => packcost,
        _ => trousercost,
    };

    protected static void ResetFlagsOfOtherScenes()
    {
        (MainView.nowinTestMode, prevCreated.lvledit) = (false, false);
        (BodyTriggerCs.EditorlevelComplete, BodyTriggerCs.Islevelcompleted) = (false, false);
    }

    /// <summary>What the shop shows as it opens. Each menu resets its own fields before.</summary>
    protected void OpenShop()
    {
        Object.Get<SoundSource>()?.Play();
        ChosenLevel = 1;
        foreach (var kind in Kinds)
            (Viewed(kind.Name), Equipped(kind.Name)) = (1, 1);

        Cost = Named.Get<Label>("Cost");
        Earnedcash = Named.Get<Label>("Earnedcash");
        var size = Named.TypeSize(30);
        Cost?.TypeSize = size;
        Earnedcash?.TypeSize = size;
        Cost?.Text = "";
        Earnedcash?.Text = Preferences.GetInt(gameEnum.Earnedcash).ToString();
        Buy = Named.Get<Picture>("Buy");
        ShowOnBuy(AvailableTexture);
    }

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            clickcontrol(press);
    }

    protected void ShowOnBuy(string texture) => Buy?.Image = Catalog.Load<Image>(texture);

    private static void SetIntIfMissing(string key, int value)
    {
        if (!Preferences.Has(key))
            Preferences.SetInt(key, value);
    }

    private static void SetStringIfMissing(string key, string value)
    {
        if (!Preferences.Has(key))
            Preferences.SetString(key, value);
    }
}

/// <summary>A kind of item in the older shop: its buttons' prefix, its name, and the key of what is owned.</summary>
public sealed record ShopKind(string Prefix, string Name, string OwnershipKey)
{
    public const int Items = 9;

    /// <summary>One character for each item, "1" when it is owned. The first comes with the game.</summary>
    public const string FirstOnly = "100000000";

    public string Ownership => Preferences.GetString(OwnershipKey);

    public bool Owns(int item) => Ownership is var owned && item - 1 < owned.Length && owned[item - 1] == '1';

    /// <summary>Marks an item as owned. A stored string that is too short is padded, never cut.</summary>
    public void Unlock(int item)
    {
        var owned = Ownership.PadRight(Items, '0').ToCharArray();
        owned[item - 1] = '1';
        Preferences.SetString(OwnershipKey, new string(owned));
    }
}
