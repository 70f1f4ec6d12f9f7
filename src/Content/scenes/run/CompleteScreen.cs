/*
 * Builds the popup that ends a completed ride and wires its parts to a LevelComplte_Quillorant,
 * which gets its objects through fields and its button presses through methods. AddTo lays out the
 * panel and calls the helpers for stars, summary, badge, share button and daily prize. Both kinds
 * of ride use the same layout: a test ride from the editor hides the earnings and extras, and
 * swaps the stars for a trophy. Stars, badge, share button and prize start inactive and wait to be
 * switched on.
 */
namespace Quillorant.Content;

/// <summary>The level-complete screen of the gameplay scene and of the editor's test rides.</summary>
public static class CompleteScreen
{
    /// <summary>The name and wording of the button that offers the level's coins once more.</summary>
    public const string DoubleReward = "Double reward";

    private const float ButtonRow = -204;

    private static readonly Vector2 PanelSize = new(800, 530);
    /// <summary>
    /// The daily prize card uses the same place and size, so that it covers the main button
    /// exactly.
    /// </summary>
    private static readonly Vector2 MainAt = new(216, ButtonRow);
    private static readonly Vector2 MainSize = new(316, 84);

    /// <summary>
    /// From left to right; the outer stars are smaller, hang lower and tilt in opposite directions.
    /// </summary>
    private static readonly (Vector2 At, float Size, float Tilt)[] StarPlaces =
        [(new(-150, 108), 128, 14), (new(0, 134), 160, 0), (new(150, 108), 128, -14)];

    /// <param name="inEditor">It then leads back to editing, in place of on to the next level.</param>
    public static LevelComplte_Quillorant AddTo(SceneObject canvas, bool inEditor = false)
    {
        var popup = canvas.Popup("Complete screen", "Level complete!", PanelSize, Theme.Reward);
        var (panel, screen) = (popup.Panel, popup.Root.Add(new LevelComplte_Quillorant()));
        popup.Shade.Color = Theme.Shade.WithAlpha(0.5f);
        popup.Root.Attach(Confetti.Shower());
        // The confetti was attached after the panel and would otherwise fall in front of it.
        panel.BringToFront();
        panel.Glory(new(0, 100), 330);
        // The glory was added after the title's ribbon, so the ribbon has to be raised again to
        // stay in front of the rays.
        popup.Title.Object.Parent!.BringToFront();

        // In the editor this group is inactive but still filled, so the screen's star and summary
        // fields are set in either case.
        var earnings = panel.Group("Earnings", active: !inEditor);
        var sockets = AddStars(earnings, screen);
        var level = earnings.LevelPill(new(0, 18));
        var summary = AddSummary(earnings, screen);
        if (inEditor)
        {
            // Replaces the three sockets, so that objectsType3 below holds something visible in
            // the editor.
            sockets = [panel.Icon("trophy", new(0, 100), 170, Theme.Gold).Object];
            panel.Label("Your track can be ridden to the finish.", new(0, -76), new(700, 60), Theme.Heading);
        }

        var home = panel.IconButton("Home", "home", new(-326, ButtonRow), screen.GoHome, diameter: 80);
        var replay =
            panel.Button("Replay", new(-114, ButtonRow), screen.Replay, Theme.Secondary, new(300, 76), "retry").Object;
        // One button stands here in either case; only its wording, icon and action differ.
        var main = inEditor
            ? panel.Button("Edit level", MainAt, screen.RetryLevelEditor, Theme.Primary, MainSize, "pencil")
            : panel.Button("Next level", MainAt, screen.NextLevel, Theme.Primary, MainSize, "next");
        var doubler =
            panel.Button(DoubleReward, new(216, -84), Dispatch("watch2xreward"), Theme.Reward, new(310, 80), "video")
            .Tagged("x2").Object;
        var note = panel.Readout("Note", new(0, -150), new(700, 24), Theme.Caption).Object;
        var extras = panel.Group("Extras");
        // After a test ride just the home button and the edit button remain to be pressed.
        replay.Active = doubler.Active = extras.Active = !inEditor;

        screen.objectsType1 = [popup.Title.Object.Parent];
        // Replay and doubler are listed even when inactive, so this list has the same six entries
        // in both modes.
        screen.objectsType2 = [summary, doubler, main.AsMain().Object, replay, home.Object, note];
        screen.objectsType3 = [.. sockets, level];
        screen.objectsType4 = [extras];
        screen.objectsType5 = [panel];
        screen.objectsType6 = [AddBadge(panel, screen)];
        screen.canShare = AddShare(extras);
        // The card hides the next-level button, so its arrival makes Home the main button instead.
        screen.dailyChallangeObject = DailyPrize(panel).With(new Arrival(() => home.AsMain()));
        return screen;
    }

    /// <summary>
    /// The instance is looked up at the press and not when the screen is built; while there is
    /// none, the press does nothing.
    /// </summary>
    private static Action Dispatch(string offer) => () => InGameInAppCalls.instance?.OnButtonClick(offer);

    /// <summary>
    /// Gives the empty sockets, and hands the filled stars to the screen from left to right.
    /// </summary>
    private static SceneObject[] AddStars(SceneObject panel, LevelComplte_Quillorant screen)
    {
        var sockets = new SceneObject[StarPlaces.Length];
        var stars = new SceneObject[StarPlaces.Length];
        foreach (var (i, (at, size, tilt)) in StarPlaces.Index())
        {
            sockets[i] = panel.Icon("star-empty", at, size).Object;
            // The pitch climbs with the place: 1, 1.125, then 1.25. The star is added after its
            // socket and so lies over it.
            stars[i] = panel.Icon("star", at, size).Object.With(
                new Arrival(() => OneShot.Play(Sounds.Star, pitch: 1 + 0.125f * i)));
            // Both share one tilt, so that the star fills its outline.
            sockets[i].LocalAngles = stars[i].LocalAngles = new(0, 0, tilt);
            stars[i].Active = false;
        }

        (screen.keysGained1, screen.keysGained2, screen.keysGained3) = (stars[0], stars[1], stars[2]);
        return sockets;
    }

    /// <summary>
    /// The screen reads the two labels by position: the level's coins first, the total second.
    /// </summary>
    private static SceneObject AddSummary(SceneObject panel, LevelComplte_Quillorant screen)
    {
        var card = panel.Card("Summary", new(-166, -84), new(400, 112));
        screen.summaryTxts =
            [Line("Level coins", 25, Theme.Number), Line("All coins", -25, Theme.Number.In(Color.White))];
        return card;

        // Adds a coin and a number at the given height, and gives the number's label.
        Label Line(string name, float y, TextStyle style)
        {
            card.Icon("coin", new(-164, y), 36);
            return card.Readout(name, new(26, y), new(324, 38), style, Align.Left);
        }
    }

    /// <summary>
    /// The praise label inside goes to the screen as textToShow, while the badge itself is returned
    /// for objectsType6.
    /// </summary>
    private static SceneObject AddBadge(SceneObject panel, LevelComplte_Quillorant screen)
    {
        var badge = panel.Picture("Badge", Art.Picture("run/badge"), new(330, 130)).Object;
        badge.LocalAngles = new(0, 0, -12);
        badge.Active = false;
        screen.textToShow = badge.Readout("Praise", new(0, 17), new(116, 70), Theme.Heading.Sized(30));
        return badge;
    }

    /// <summary>The share button, which shows while its toggle is on.</summary>
    private static Toggle AddShare(SceneObject parent)
    {
        // The toggle sits on the parent and not on the button, which is the object that gets
        // switched off.
        var button = parent.IconButton("Share", "share", new(-326, 140), Dispatch("share"), Theme.Secondary, 72).Object;
        button.Active = false;
        return parent.Add(new Toggle(button));
    }

    /// <summary>Takes the place of the next-level button after a daily challenge.</summary>
    private static SceneObject DailyPrize(SceneObject panel)
    {
        var card = panel.Card("Daily prize", MainAt, MainSize, Theme.Gold);
        card.Active = false;
        card.Icon("trophy", new(-114, 0), 50, Theme.Gold);
        card.Label("Daily challenge", new(30, 18), new(226, 28), Theme.Caption.Sized(22));
        // The amount comes from the screen's own constant, so the card and the constant cannot
        // drift apart.
        card.Readout("Amount", new(30, -15), new(226, 36), Theme.Number,
            text: $"+{LevelComplte_Quillorant.DailyChallengeCoins}");
        return card;
    }
}
