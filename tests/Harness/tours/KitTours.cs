/*
 * Draws samples of the mesh kit, an emitter, the themed controls and the icons, with two stops.
 * One bare scene holds them all: Samples builds the solids, and Sheet lays out a popup that Walk
 * keeps and turns on only after the first stop, so that the solids are seen uncovered. Samples
 * also supplies the model for the sheet's card.
 */
namespace Quillorant.Harness;

/// <summary>A sample sheet of the mesh kit, the theme and the icons.</summary>
public sealed class KitTours : ITours
{
    public IEnumerable<Tour> Tours => [new("kit", Walk)];

    private static void Walk(Action<string> stop)
    {
        Popup sheet = null!;
        using var game = TestGame.Bare(scene =>
        {
            scene.Add("Camera", new(0, 4, -10)).With(new Camera()).LookAt(new(0, 2, 0));
            scene.Add(Samples());
            scene.Add("Ground").Showing(new MeshBuilder().Box(new(0, -1, 0), new(40, 2, 30), 0x6FAE3E).Build());
            scene.Add("Fire", new(0, 2.4f, 0)).Add(new Emitter { Rate = 40, Velocity = new(0, 2, 0), Scatter = new(0.5f), Size = 0.7f, Color = Theme.Gold, EndColor = Theme.Red, Glow = 0.4f });
            sheet = Sheet(scene.Add(Ui.Canvas("Canvas", Depths.Pages)));
        });
        game.Run(1);
        stop("solids");
        sheet.Root.Active = true;
        game.Frames(1);
        stop("theme");
    }

    /// <summary>
    /// Must build a new object at each call: the scene takes one, and the card's ModelImage is
    /// handed the method itself to get its own.
    /// </summary>
    private static SceneObject Samples() => new SceneObject("Samples").Showing(new MeshBuilder()
        .Box(new(-5, 0.7f, 0), new(1.4f), 0xC98A4B, bevel: 0.1f, angles: new(0, 20, 0))
        .Slab([new(-3.6f, 0), new(-1.6f, 0), new(-1.6f, 1.5f), new(-2.4f, 0.5f)], 1.5f, Paint.Glossy(0x2B6FD6), bevel: 0.05f)
        .Lathe(default, [new(0.7f, 0), new(0.3f, 0.4f), new(0.25f, 1.6f), new(0.6f, 2.2f)], 0xB9B2A6)
        .Hoop(new(2, 0.9f, 0), 0.7f, 0.2f, Paint.Glossy(0x30343C))
        .Ball(new(3.6f, 0.6f, -1), 0.6f, Paint.Glossy(0xE8402F), sides: 16)
        .Sweep(Solids.Curve(12, new(4, 0, 2), new(4.5f, 2, 2), new(6, 2.4f, 1), new(6.5f, 0, 1)), 0.15f, Paint.Glossy(0xFFC933))
        .BothSides(side => side.Rock(new(5.2f, 0.3f, 1.5f), new(0.8f, 0.6f, 0.7f), 0x8E939C, seed: 3))
        .Build());

    private static Popup Sheet(SceneObject canvas)
    {
        var popup = canvas.Popup("Sheet", "Sample sheet", new(1040, 580));
        var panel = popup.Panel;
        panel.CloseButton(null);
        ButtonStyle[] styles = [Theme.Primary, Theme.Reward, Theme.Secondary, Theme.Plain];
        // The buttons stand at x -375, -125, 125 and 375, even about the panel's middle; a fifth
        // style would fall at 625, outside its half width of 520.
        for (var i = 0; i < styles.Length; i++)
            panel.Button("Ride on", new(-375 + 250 * i, -230), null, styles[i], icon: i % 2 == 0 ? "play" : null);

        panel.Card("Card", new(-290, 150), new(380, 150)).Picture("Model", new ModelImage(new(360, 140), Samples, new(20, 20, 0)));
        panel.Counter("Coins", "coin", new(30, 195)).Text = "12500";
        panel.Bar("Bar", new(310, 195), new(320, 26)).Fill = 0.6f;
        panel.Readout("Body", new(200, 120), new(540, 70), Theme.Body, Align.Left, "Text wraps inside its box, and grows smaller when it would not fit there.");
        // Icons are found by their folder, so a new one joins the sheet without a change here;
        // sorting keeps the layout independent of the order in which they are listed.
        var icons = Embedded.Paths.Where(path => path.StartsWith("art/icons/", StringComparison.Ordinal)).Order().ToArray();
        // Eighteen icons make a row, from x -465 to 470, and rows are 50 apart: i = 17 ends the
        // first at y 35, and i = 18 starts the next at (-465, -15).
        for (var i = 0; i < icons.Length; i++)
            panel.Icon(Path.GetFileNameWithoutExtension(icons[i]), new(-465 + i % 18 * 55, 35 - i / 18 * 50), 42);
        return popup;
    }
}
