/*
 * Carries a choice in the garage from button to ride. SelectCategory sets the category on which
 * prices, pictures and camera depend. chooseItem writes the item number into the showcase, swaps
 * the bike and refreshes the offer, which hands the parts to BikeUpgrade unless they are on sale
 * for coins. The arrows reach chooseItem through Step, which moves currentItem first, while
 * currentItemSelectedIndex keeps the number that the unlock code reads.
 */
namespace Quillorant.Game;

/// <summary>The garage's rules: choosing a category and an item, unlocking it, and handing it to the ride.</summary>
public sealed partial class UpgradeController_ZV : Component
{
    private const float ArrowPause = 0.2f;

    /// <summary>The lock flags as last loaded or changed.</summary>
    public static int[] itemsLocksStatus = new int[GarageLocks.Items];

    public required BikeUpgrade_Menu bikeUpgradeRef;
    public Button[] buttons = []; // the category tabs
    public Button[] typeButtons = []; // the items

    /// <summary>The picture on each item button.</summary>
    public Picture[] typePictures = [];
    public TypeSkins[] buttonSkins = [];

    /// <summary>For an item list that does not fit the screen.</summary>
    public ScrollBar? scroll;
    public SceneObject bikeDetails = null!;
    public Label _NameTxt = null!;
    public Picture[] specsArray = [];
    public Image[] specsSkins = [];
    public SceneObject nxtBtn = null!;
    public SceneObject PrevBtn = null!;
    public required SceneObject bikeEffect;

    /// <summary>
    /// Has to agree with currentCategoryIndex: Pack stands at index 4 of selections.
    /// </summary>
    public string currentSelection = Pack;
    public int currentCategoryIndex = 4;
    public int currentItemSelectedIndex; // counts from 1
    public int currentItem = 1; // where the arrows are
    public bool isReady = true;

    public static UpgradeController_ZV? mee { get => field.OrAbsent(); set; }

    public void SelectCategory(string name)
    {
        currentSelection = name;
        if (Array.IndexOf(selections, name) is >= 0 and var index)
            currentCategoryIndex = index;
        // The camera, the tabs and the item pictures all go by the index, so it is set before
        // these calls.
        UpgradePage_Quillorant.instance?.moveCamTo(currentCategoryIndex);
        MarkChosen(buttons, currentCategoryIndex);
        Log.Write("currentSelection-----" + name);
        updateTypeButtonSkins();
        bikeDetails.Active = name is Bike or Pack;
        SetScrolValToStart();
        resetTypeBtnsState();
        getLocksStatus();
    }

    public void chooseItem(int numb)
    {
        UpgradePage_Quillorant.instance?.SetBikesRotation();
        currentItemSelectedIndex = numb;
        var showcase = bikeUpgradeRef;
        switch (currentSelection)
        {
            case Bike:
                showcase.current_bikeMenu = numb;
                UpdateSpecs(numb, 1);
                break;
            case Jersey:
                showcase.current_jacketMenu = 1;
                break;
            case Helmet:
                showcase.current_helmetMenu = numb;
                break;
            case Pants:
                showcase.current_pantMenu = 1;
                break;
            case Pack:
                showcase.current_bikeMenu = showcase.current_helmetMenu = numb;
                showcase.current_jacketMenu = showcase.current_pantMenu = numb;
                UpdateSpecs(numb, 2);
                break;
        }

        MarkChosen(typeButtons, numb - 1);
        // Shows the bike numbered current_bikeMenu, so the switch has to come first.
        showcase.UpdateBike();
        // May copy the showcase's numbers to the ride, so it has to follow their update.
        checkLokStatsAndShowPrices(numb);
    }

    public void NextItem() => StartRoutine(Step(1));

    public void PrevItem() => StartRoutine(Step(-1));

    public void CheckPNBtnsStatus()
    {
        // Needs at least one item button, since Math.Clamp throws when its upper bound is below
        // its lower one.
        currentItem = Math.Clamp(currentItem, 1, typeButtons.Length);
        nxtBtn.Active = currentItem < typeButtons.Length - 1;
        PrevBtn.Active = currentItem > 1;
    }

    public void SetCurrentUnlockedBike(int _currentUnlockedBike) => currentItem = _currentUnlockedBike;

    /// <param name="type">1 for the bike's name, otherwise the pack's.</param>
    public void UpdateSpecs(int numm, int type)
    {
        // Item 4 takes its first bar from values[4], which is 3, but its name from names1[3],
        // "Trailblazer II".
        specsArray[0].Image = specsSkins[values[numm]];
        specsArray[1].Image = specsSkins[values2[numm]];
        specsArray[2].Image = specsSkins[values3[numm]];
        _NameTxt.Text = (type == 1 ? names1 : names2)[numm - 1];
    }

    /// <summary>Hands the choice of the current category to the ride.</summary>
    public void UpdateOrgBikeVals()
    {
        // Pack passes all four tests and hands over every part. A coin item gets here only once it
        // is bought, so until then the ride keeps its former parts.
        if (currentSelection is Bike or Pack)
            BikeUpgrade.current_bike = bikeUpgradeRef.current_bikeMenu;
        if (currentSelection is Jersey or Pack)
            BikeUpgrade.current_jacket = bikeUpgradeRef.current_jacketMenu;
        if (currentSelection is Helmet or Pack)
            BikeUpgrade.current_helmet = bikeUpgradeRef.current_helmetMenu;
        if (currentSelection is Pants or Pack)
            BikeUpgrade.current_pant = bikeUpgradeRef.current_pantMenu;
    }

    /// <summary>
    /// No index equals -1, so every item button can be pressed again.
    /// </summary>
    public void resetTypeBtnsState() => MarkChosen(typeButtons, -1);

    public void updateTypeButtonSkins()
    {
        // The category needs at least as many skins as there are pictures here.
        foreach (var (index, picture) in typePictures.Index())
            picture.Image = buttonSkins[currentCategoryIndex].skins[index];
    }

    public void SetScrolValToStart() => scroll?.Value = 0;

    protected override void OnWake()
    {
        // PriceOf fails while priceDetailsList is empty, so this comes before any offer is shown.
        // It copies the lists, and later changes to price1 and the others do not reach it.
        AddPricesInfo();
        getLocksStatus();
    }

    protected override void OnEnabled()
    {
        // A step that never got to its last line would otherwise leave the arrows dead.
        isReady = true;
        mee ??= this;
    }

    protected override void OnFirstFrame()
    {
        MarkChosen(buttons, currentCategoryIndex);
        updateTypeButtonSkins();
        After(0.5f, SetScrolValToStart);
        CheckPNBtnsStatus();
    }

    /// <summary>The chosen button of a row is the one that cannot be pressed.</summary>
    private static void MarkChosen(Button[] row, int chosen)
    {
        foreach (var (index, button) in row.Index())
            button.Interactable = index != chosen;
    }

    /// <summary>
    /// Takes two pauses of 0.2 s, and an arrow pressed within those 0.4 s finds isReady false and
    /// does nothing.
    /// </summary>
    private IEnumerator<Wait> Step(int direction)
    {
        if (!isReady)
            yield break;

        isReady = false;
        currentItem += direction;
        SoundManager.obj?.PlaySource1Clip(SoundSlots.ItemChanged, 0);
        yield return Wait.Seconds(ArrowPause);

        // Clamps before the number is used as an index: a step back from 1 gives 0, which becomes
        // 1 again.
        CheckPNBtnsStatus();
        chooseItem(currentItem);
        // Switched off first, so that it is switched on anew even if still active from the last
        // step.
        bikeEffect.Active = false;
        bikeEffect.Active = true;
        yield return Wait.Seconds(ArrowPause);

        isReady = true;
    }
}
