/*
 * Lays out a page for each candidate game side by side in Content, and slides Content until the
 * page of ShowingItem is in view. Show, arrows and swipes only choose ShowingItem; OnFrame then
 * moves Content towards it and repaints the dots. From press to release, isDragging keeps OnFrame
 * from moving Content. Pages are made once, in OnWake, so the list of games must be committed by
 * then.
 */
namespace Quillorant.Game;

/// <summary>The pages of the more-games panel, which a swipe or an arrow turns.</summary>
public sealed class SliderView_Dravnik : Component
{
    // Snap speeds, in layout pixels a frame.
    private const float SlowestSnap = 30;
    private const float UsualSnap = 50;
    private const float FastestSnap = 100;

    public required SceneObject Content;
    public required SceneObject ScrollView;
    public required Template pageTemplate;
    public required Image CheckedImage;
    public required Image UnCheckedImage;
    public float pageWidth = Canvas.LayoutSize.X;
    public int ShowingItem;

    private readonly List<SliderView_Item_dravnik> items = [];
    /// <summary>
    /// No page has this number, so the first OnFrame paints the dots.
    /// </summary>
    private int PreviousItem = -1;
    private bool isDragging;
    // The pointer is measured in layout pixels, as the pages are laid out, so that a swipe does the same in any window.
    private Vector2 delta; // the last frame's movement; after the release its x is the snap speed
    private Vector2 lastPos;
    private Vector2 firstPos;

    public static SliderView_Dravnik? Instance { get => field.OrAbsent(); set; }

    public int childCount => items.Count;

    public string? ShowingPackage => items.ElementAtOrDefault(ShowingItem)?.package;

    private static List<Picture> Dots => SliderMenuAdHandler.Instance?.Dots ?? [];

    /// <summary>
    /// At a scale of 2, a pointer at 300 reads as 150.
    /// </summary>
    private static Vector2 Pointer => Input.Pointer / Display.Scale;

    /// <summary>
    /// A package without a page gives -1, which becomes 0, the first page.
    /// </summary>
    public void Show(string? package) => ShowingItem = Math.Max(0, items.FindIndex(item => item.package == package));

    /// <param name="direction">"Left" or "Right".</param>
    public void Arrow(string direction) => Turn(direction switch { "Left" => -1, "Right" => 1, _ => 0 });

    public void SnapTo(SceneObject target)
    {
        // The offset between the two positions is taken in ScrollView's space. Below, the cast
        // comes before the division, so a visible width of 1081 gives 540.
        var offset = ScrollView.ToLocal(Content.Position) - ScrollView.ToLocal(target.Position);
        Content.LocalPosition = new(offset.X - (int)Canvas.VisibleSize.X / 2, 0, 0);
    }

    protected override void OnWake()
    {
        Instance = this;
        foreach (var (fileIndex, package) in SliderMenuAdHandler.Candidates())
            AddPage(fileIndex, package);
    }

    /// <summary>
    /// Drops any swipe that was under way when the panel was last disabled, and starts with the
    /// fastest snap to the chosen page.
    /// </summary>
    protected override void OnEnabled() => (delta.X, isDragging) = (FastestSnap, false);

    protected override void OnFrame()
    {
        // This comes first, so that a release already sets the page and the snap speed used below
        // in the same frame.
        FollowSwipe();
        if (!isDragging)
            Content.LocalPosition =
                new(Maths.MoveTowards(Content.LocalPosition.X, -pageWidth * ShowingItem, MathF.Abs(delta.X)), 0, 0);
        if (ShowingItem == PreviousItem)
            return;

        PreviousItem = ShowingItem;
        for (var i = 0; i < Dots.Count; i++)
            Dots[i].Image = i == ShowingItem ? CheckedImage : UnCheckedImage;
    }

    private void AddPage(int fileIndex, string package)
    {
        var page = Scenes.Spawn(pageTemplate, parent: Content).Need<SliderView_Item_dravnik>();
        // The count before adding is the new page's number: the third page lies at twice the page
        // width and turns on the third dot. The page must therefore join the list last.
        page.Object.LocalPosition = new(pageWidth * items.Count, 0, 0);
        (page.MainView, page.package) = (ScrollView, package);
        page.banner.Image = Downloads.StoredPicture(DownloadMiniGamesTask.BannerFile(fileIndex));
        page.banner.Enabled = page.banner.Image is not null;
        Dots.ElementAtOrDefault(items.Count)?.Object.Active = true;
        items.Add(page);
    }

    private void FollowSwipe()
    {
        // Both positions start at the pointer, so the movement is not measured from where the
        // previous swipe ended.
        if (Input.PointerPressed)
            (lastPos, firstPos, isDragging) = (Pointer, Pointer, true);
        if (!isDragging)
            return;

        if (Input.PointerHeld)
            (delta, lastPos) = (Pointer - lastPos, Pointer);
        else
            EndSwipe();
    }

    private void EndSwipe()
    {
        var whole = Pointer.X - firstPos.X;

        // A mouse that is still moving as it clicks an arrow has not swiped.
        var isClick = MathF.Abs(whole) < 10;
        // The last movement decides first, so a flick back beats the distance covered. If the
        // pointer had stopped, the whole swipe must exceed a quarter page, 180 for a width of 720.
        // Moving left is negative and turns to the next page.
        if (delta.X != 0 && !isClick)
            Turn(-MathF.Sign(delta.X));
        else if (MathF.Abs(whole) > pageWidth / 4)
            Turn(-MathF.Sign(whole));

        var speed = MathF.Abs(delta.X);
        // Overwrites the movement, so it must follow the choice of direction. A speed of 10
        // becomes 50, 40 stays 40, and 250 becomes 100.
        delta.X = speed < SlowestSnap ? UsualSnap : MathF.Min(speed, FastestSnap);
        isDragging = false;
    }

    private void Turn(int pages)
    {
        // Adding the count keeps the remainder from going negative: with four pages, one back from
        // 0 gives 3, and one on from 3 gives 0. The test above avoids a division by zero.
        if (childCount > 0)
            ShowingItem = (ShowingItem + pages + childCount) % childCount;
    }
}

/// <summary>One page of the more-games slider.</summary>
public sealed class SliderView_Item_dravnik : Component
{
    public required Picture banner;
    public SceneObject? MainView;
    public string package = "";

    /// <summary>
    /// Without a MainView the page is measured against itself, which gives 0.
    /// </summary>
    public float distance => Vector3.Distance(Object.Position, (MainView ?? Object).Position);

    /// <summary>
    /// Goes by the page that the slider is showing, not by this item's own package.
    /// </summary>
    public void DownloadNow() => Links.OpenStorePage(SliderView_Dravnik.Instance?.ShowingPackage);
}
