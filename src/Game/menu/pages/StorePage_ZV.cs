namespace Quillorant.Game;

/// <summary>The coin store and the pack page: a sliding panel with a strip of two pages.</summary>
public sealed class StorePage_ZV : SlidingPage
{
    /// <summary>The item of <see cref="BuyItem"/> that is paid for by watching a video.</summary>
    public const int VideoOffer = -1;

    private const int CoinVideo = 1;
    private const float FlyInFrom = -1000;
    private const float FlyInStagger = 0.2f;

    public SceneObject[] objectsType3 = []; // fade in
    public SceneObject[] objectsType4 = []; // fly in from the left, one after another
    public required SceneObject Slider;

    /// <summary>For each page, an object at the local position of the strip that shows it.</summary>
    public SceneObject[] pagePoses = [];

    /// <summary>For each page, the button that leads to it.</summary>
    public SceneObject[] prvNxtBtns = [];
    public int AtPosition;

    /// <summary>The page that is showing.</summary>
    public static StorePage_ZV? Instance { get => field.OrAbsent(); set; }

    public override void Close()
    {
        base.Close();
        if (Menu_Quillorant.iAmIn == MenuPlaces.Main)
            openMenu();
    }

    public void OpenMenu() => Close();

    public void openMenu() => Menu_Quillorant.instance?.Open(0);

    public void gotoPage(int num)
    {
        Tween.MoveTo(Slider, pagePoses[num].LocalPosition, time: 0.5f, local: true);
        AtPosition = num;
        handlePrvNxtButtons();
        Log.Write("--------------" + num);
    }

    public void handlePrvNxtButtons()
    {
        foreach (var (page, button) in prvNxtBtns.Index())
            button.Active = page != AtPosition;
    }

    public void BuyItem(int item)
    {
        if (item == VideoOffer)
            BtnAct_AdsRelated.myScript?.Call_RewardVideo(CoinVideo);
    }

    protected override void OnEnabled()
    {
        Instance = this;
        base.OnEnabled();
        Entrance.FadeIn(objectsType3);
        foreach (var (index, flier) in objectsType4.Index())
        {
            Tween.Stop(flier);
            Tween.MoveFrom(flier, x: FlyInFrom, delay: FlyInStagger * (index + 1));
        }

        gotoPage(0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Instance = null;
    }
}
