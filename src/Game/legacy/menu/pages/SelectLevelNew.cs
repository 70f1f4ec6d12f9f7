/*
 * Turns the level pages by sliding one row that holds them all, and marks the current page by
 * scaling its dot up from nothing. A press on an arrow goes through Turn, which keeps movingLevels
 * between 1 and 5; the back button returns to the main page through Menu_Oska.
 */
namespace Quillorant.Game;

/// <summary>The older level page: its levels in five pages, with a dot for the page that shows.</summary>
public sealed class SelectLevelNew : Component
{
    /// <summary>
    /// The row's local x for each page, so page 3 is found at index 2 and puts the row at -0.613.
    /// </summary>
    public static readonly float[] LevelPages = [1.39f, 0.39f, -0.613f, -1.612f, -2.58f];

    public SceneObject? allLevelsIn;
    public int movingLevels = 1;
    public SceneObject? dots1, dots2, dots3, dots4, dots5;

    private SceneObject?[] Dots => [dots1, dots2, dots3, dots4, dots5];

    protected override void OnFirstFrame() => Mark(dots1, shown: true, time: 0.3f);

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicks(press);
    }

    private static void Mark(SceneObject? dot, bool shown, float time)
    {
        if (dot.OrAbsent() is { } marker)
            Tween.ScaleTo(marker, x: shown ? 0.01f : 0, y: shown ? 0.014f : 0, time: time);
    }

    private void BtnClicks(Vector2 position)
    {
        if (TouchRect.Hits("backSelLevel", position))
        {
            Menu_Oska.MenuUp();
            Menu_Oska.levelSelectionDown();
            Log.Write("this is back btn");
        }

        if (TouchRect.Hits("nextSelLevel", position))
            Turn(+1, Dots[..4], "this is nextSelLevel btn 1 : ");
        if (TouchRect.Hits("prevSelLevel", position))
            Turn(-1, Dots[1..], "this is prevSelLevel btn : ");
    }

    /// <summary>Hides the dots that the arrow always hides, and turns the page when there is one that way.</summary>
    private void Turn(int step, SceneObject?[] hidden, string line)
    {
        // Going on from page 3 hides dots 1 to 4, and dot 4 is then shown again below, so the
        // hiding has to come first.
        foreach (var dot in hidden)
            Mark(dot, shown: false, time: 0);
        // On page 5 the next arrow stops here; dot 5 is not among those it hides, so the mark
        // stays.
        if (movingLevels + step is < 1 or > 5)
            return;

        movingLevels += step;
        Mark(Dots[movingLevels - 1], shown: true, time: 0.3f);
        if (allLevelsIn.OrAbsent() is { } row)
            Tween.MoveTo(row, x: LevelPages[movingLevels - 1], time: 0.8f, delay: 0.05f, local: true);
        Log.Write(line + movingLevels);
    }
}
