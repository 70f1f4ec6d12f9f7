/*
 * Answers presses on the theme page by their names. A press on a length gives that button its
 * chosen picture and the other two their plain ones, while the back and theme buttons only write a
 * line to the log.
 */
namespace Quillorant.Game;

/// <summary>The older theme page. Its length buttons show which is chosen; nothing of it is kept.</summary>
public sealed class SelectLevelTheme : Component
{
    /// <summary>
    /// These are the names of the scene's objects, and their order is also the index into both
    /// picture arrays, which need an entry for each.
    /// </summary>
    private static readonly string[] Lengths = ["250Mts", "500Mts", "1000Mts"];

    private static readonly (string Name, string Line)[] Others =
    [
        ("enterNameSrart", "this is enterNameSrart btn"), ("iceTheme", "this is iceTheme btn"),
        ("nightTheme", "this is nightTheme btn"), ("skyTheme", "this is skyTheme btn"),
        ("fantasyTheme", "this is fantasyTheme btn"), ("desertTheme", "this is desertTheme btn"),
    ];

    /// <summary>The chosen and the plain pictures of the three lengths, in their order.</summary>
    public Image?[] selectedTex = new Image?[3];
    public Image?[] resetTex = new Image?[3];

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicks(press);
    }

    private void BtnClicks(Vector2 position)
    {
        if (TouchRect.Hits("backSelTheme", position))
            Log.Write("this is select theme back btn");

        for (var chosen = 0; chosen < Lengths.Length; chosen++)
        {
            if (!TouchRect.Hits(Lengths[chosen], position))
                continue;
            // All three are set anew, so no earlier choice has to be remembered to clear it.
            for (var length = 0; length < Lengths.Length; length++)
                Named.Get<Picture>(Lengths[length])?.Image = length == chosen ? selectedTex[length] : resetTex[length];
            // Cuts off the last three letters, so "250Mts" is logged as "this is 250 MTS btn".
            Log.Write($"this is {Lengths[chosen][..^3]} MTS btn");
        }

        foreach (var (name, line) in Others)
        {
            if (TouchRect.Hits(name, position))
                Log.Write(line);
        }
    }
}
