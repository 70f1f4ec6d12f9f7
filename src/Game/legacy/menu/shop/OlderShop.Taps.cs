/*
 * Carries a press through the shop, from the item looked at to the item bought. OnFrame calls
 * clickcontrol, which opens levels, passes item buttons to Look and the buy button to TryToBuy.
 * Look leaves the kind in Upgradename and, for an item not owned, its number in checkstatusnumber
 * and its price in the Cost label. TryToBuy takes the price from that label and calls Checkstatus,
 * which moves the coins, stores the ownership and equips the item.
 */
namespace Quillorant.Game;

// What a tap does: open a level, preview an item, or buy it.
public abstract partial class OlderShop
{
    /// <summary>Opens the upgrade page for a level that the tap may open, after its checks.</summary>
    protected abstract void OpenLevel(int level);

    /// <summary>Tells the rest of the menu about the new total.</summary>
    protected abstract void ShowNewTotal(string total);

    public void clickcontrol(Vector2 pos)
    {
        for (var level = 1; level <= OlderScenes.LevelCount; level++)
        {
            if (TouchRect.Hits("Level" + level, pos))
                OpenLevel(level);
        }

        for (var item = 1; item <= ShopKind.Items; item++)
        {
            foreach (var kind in Kinds)
            {
                // Buttons go by Prefix, not by Name: "Jacket3" is item 3 of the kind "Jersey".
                if (TouchRect.Hits(kind.Prefix + item, pos))
                    Look(kind, item);
            }

            // Tested on every pass of the item loop, yet one tap buys once at most: a purchase
            // sets ispurchased and zeroes checkstatusnumber. The limit of 2 leaves out item 1,
            // which comes with the game.
            if (TouchRect.Hits("Buy", pos) && checkstatusnumber >= 2 && !ispurchased && BuyButtonSells)
                TryToBuy();
        }
    }

    /// <summary>Buys an item with the older coins, or says that they are too few.</summary>
    public void Checkstatus(int Upgradenumber, int upgradecost, string nameofupgrade)
    {
        var cash = Preferences.GetInt(gameEnum.Earnedcash);
        // Exactly enough is accepted: 500 coins for a price of 500 leave 0. A refusal changes only
        // the label, so the same item can be tried again.
        if (cash < upgradecost)
        {
            Cost?.Text = NoCash;
            return;
        }

        ispurchased = true;
        Preferences.SetInt(gameEnum.Earnedcash, cash - upgradecost);
        var total = Preferences.GetInt(gameEnum.Earnedcash).ToString();
        Earnedcash?.Text = total;
        ShowNewTotal(total);
        Log.Write("num and cost" + Upgradenumber + " " + upgradecost + "name " + nameofupgrade);

        // Matches on Name, so "Trouser" is found and "Paint" is not; First throws when nothing
        // matches.
        var kind = Kinds.First(kind => kind.Name == nameofupgrade);
        kind.Unlock(Upgradenumber);
        Equipped(kind.Name) = Upgradenumber;
        if (nameofupgrade == "Trouser")
            Log.Write(kind.Ownership + " " + kind.Ownership + "num " + Upgradenumber);
        Log.Write(nameofupgrade == "Bike" ? "In bike" : "In " + nameofupgrade);
        switch (nameofupgrade)
        {
            case "Bike":
                biketexturechange.isbikeclicked = true;
                break;
            case "Helmet":
                Outfit?.Changehelmettexture();
                break;
            case "Jersey":
                Outfit?.Changejersytexture();
                break;
            case "Pack":
                Outfit?.Changepacktexture();
                break;
            default:
                Outfit?.Changepainttexture();
                break;
        }

        Cost?.Text = "";
        ShowOnBuy(AvailableTexture);
        // Runs after Unlock, so that the new item is brightened with the others that are owned.
        Checklocks();
        checkstatusnumber = 0;
    }

    private void Look(ShopKind kind, int item)
    {
        (Upgradename, ispurchased) = (kind.Name, false);
        // Viewed returns a reference, so this writes into the menu's own field for the kind.
        Viewed(kind.Name) = item;
        switch (kind.Name)
        {
            case "Bike":
                biketexturechange.isbikeclicked = true;
                Named.Get<Picture>("Bikedetails")?.Image = Catalog.Load<Image>($"Bikes/Bike{item}details");
                break;
            case "Pack":
                // A pack brings the bike of the same number into view, and below, when it is
                // owned, into use as well.
                Viewed("Bike") = item;
                biketexturechange.isbikeclicked = true;
                Log.Write(kind.Ownership);
                Outfit?.Viewpacktexture();
                break;
            case "Helmet":
                Log.Write("times" + item);
                Outfit?.Viewhelmettexture();
                break;
            case "Jersey":
                Outfit?.Viewjersytexture();
                break;
            default:
                Outfit?.Viewpainttexture();
                break;
        }

        if (kind.Name is "Bike" or "Pack")
            ShowOff();

        // An owned item is put in use at once, with no purchase; any other only gets its price
        // shown.
        if (kind.Owns(item))
        {
            Equipped(kind.Name) = item;
            if (kind.Name == "Pack")
                Equipped("Bike") = item;
            Cost?.Text = "";
            ShowOnBuy(AvailableTexture);
        }
        else
        {
            checkstatusnumber = item;
            // Element 0 of each price list is filler, so the item number is the index: helmet 3
            // costs 400.
            Cost?.Text = Prices(kind.Name)[item].ToString();
            ShowOnBuy(BuyTexture);
        }
    }

    /// <summary>The showroom bike drops out of sight in a burst, and comes back up in its new look.</summary>
    private static void ShowOff()
    {
        if (Catalog.Load<Template>(ParticlePath) is { } burst && Scenes.Find("Bikeparticlepos") is { } place)
            Scenes.Spawn(burst, place.Position, place.Rotation).Destroy(2);
        if (Scenes.Find("BikeBody") is { } bike)
        {
            Tween.MoveTo(bike, y: -1.16f, time: 0.5f, ease: Ease.InExpo);
            // The drop ends at 0.5 and the rise starts at 0.75, so the bike stays down for 0.25 in
            // between.
            Tween.MoveTo(bike, y: 0.0636f, time: 0.5f, delay: 0.75f, ease: Ease.OutElastic);
        }
    }

    private void TryToBuy()
    {
        // After a refusal the label holds no number, so costupgrade keeps the price from the
        // attempt before and a further tap is checked against that.
        if (Cost?.Text != NoCash)
        {
            // The price is read back from its text, which is empty once an owned item was looked at.
            if (!int.TryParse(Cost?.Text, out var price))
                return;
            costupgrade = price;
        }

        if (costupgrade >= 1)
            Checkstatus(checkstatusnumber, costupgrade, Upgradename);
    }
}
