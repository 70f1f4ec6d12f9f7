namespace Quillorant.Content;

/// <summary>What shows over the ride. The middle of the top edge stays free for the banner.</summary>
public static class RideHud
{
    /// <summary>Layout pixels for each unit of the bonus text's height.</summary>
    private const float BonusUnit = 40;

    public static void Counters(SceneObject parent)
    {
        var corner = parent.Along(Side.TopLeft);
        corner.CoinCounter(new(-525, 314));
        corner.KeyRow(new(-525, 254)).Active = !Menu_Quillorant.IsMultiPlayer;
    }

    /// <summary>Three places on a pill, which fill with the keys of the run.</summary>
    public static SceneObject KeyRow(this SceneObject parent, Vector2 at)
    {
        var pill = parent.Picture("Keys", Faces.Pill(new(190, 52)), at).Object;
        var keys = Enumerable.Range(-1, LevelComplte_Quillorant.MostStars).Select(place =>
        {
            pill.Icon("key-empty", new(54 * place, 0), 36);
            return pill.Icon("key", new(54 * place, 0), 40).Object;
        }).ToArray();
        return pill.With(new KeyTally { keys = keys });
    }

    public static SceneObject PauseButton(SceneObject parent, Action pause) =>
        parent.Along(Side.TopRight).IconButton("Pause", "pause", new(584, 308), pause).Object;

    public static SceneObject BonusText()
    {
        var canvas = Ui.Canvas("Bonus", new Canvas { Depth = Depths.Hud, PixelsPerUnit = new(BonusUnit) });
        var text = canvas.Group("Bonus text", new(0, 6)).With(new InfoText());
        text.Alpha = 0;
        text.Picture("Ground", Faces.Pill(new(330, 92)), new(5 / BonusUnit, 0));
        text.Icon("coin", new(-105 / BonusUnit, 0), 72);
        text.Readout("Amount", new(40 / BonusUnit, 0), new(220, 76), Theme.Banner.In(Theme.Gold),
            text: $"+{GainCoinScript.Coins}");
        return canvas;
    }
}
