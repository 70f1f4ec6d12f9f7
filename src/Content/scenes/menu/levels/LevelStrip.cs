/*
 * Builds the level strip and wires the parts that move it, fill it and answer presses. The
 * constructor makes the canvas, a row with a group of tiles and a fixed focus beside it, then the
 * builder, the guide and the first tile. Tile is also handed to the builder as its template, so
 * later tiles have the same make-up. A pressed tile asks the guide to go to its number, while the
 * focus has a press area of its own.
 */
namespace Quillorant.Content;

/// <summary>The strip of level tiles. It moves in units of its own, and so has a canvas of its own.</summary>
internal sealed class LevelStrip
{
    /// <summary>
    /// The slider and the canvas scale must share this gain. A drag of 10 pixels moves the strip by
    /// 10 * UnitsPerPixel * 1.5 units, which the scale turns back into 10 pixels.
    /// </summary>
    private const float PointerGain = 1.5f;

    /// <summary>At this scale the strip stays exactly under the pointer that drags it.</summary>
    private const float PixelsPerUnit = 1 / (SliderControllerNew.UnitsPerPixel * PointerGain);

    private static readonly Vector2 TileSize = new(220, 200);

    private readonly SceneObject focus;

    public LevelStrip(Scene scene)
    {
        var canvas = scene.Add(
            Ui.Canvas("Level strip", new Canvas { Depth = Depths.Pages - 1, PixelsPerUnit = new(PixelsPerUnit) }));
        Root = canvas.Group("Strip", active: false);
        Root.Backdrop(Theme.Ink.WithAlpha(0.8f));
        var row = Root.Group("Row", Units(0, 44));
        var tiles = row.Group("Tiles");
        // The focus is a sibling of the tiles, so it stays in place while the slider moves them.
        // It must exist before Tile runs, which hands it to the new tile.
        focus = row.Group("Focus");

        Builder = tiles.Add(new LevelButtonsCreator_ZV
        {
            sliderScriptRef = Root.Add(new SliderControllerNew { Slider = tiles, pointerGain = PointerGain }),
            themsSkins = LevelPictures.ForestTiles,
            themsSkins_W2 = LevelPictures.CanyonTiles,
            tileTemplate = Tile,
        });
        Guide = Root.Add(new StripGuide { builder = Builder, Order = 1 });
        // Tile copies Builder into the tile it makes, so this has to wait until the property is
        // set. Guide is looked up at the press instead.
        Builder.tile = tiles.Attach(Tile());

        // A tap on the tile in focus plays it; a tap on any other only brings that one here.
        var tap = focus.Picture("Focused tile", null, default, TileSize * 1.5f, Color.Clear);
        tap.TakesPresses = true;
        tap.Object.Add(new LevelSelection());
        Root.Add(new Refresher(() => tap.Object.Active = Builder.IsTrackingFocus));
    }

    public SceneObject Root { get; }
    public LevelButtonsCreator_ZV Builder { get; }
    public StripGuide Guide { get; }

    /// <summary>
    /// Turns a position measured in pixels into the strip's units. The sizes of pictures and icons
    /// here are passed without it.
    /// </summary>
    private static Vector2 Units(float x, float y) => new Vector2(x, y) / PixelsPerUnit;

    /// <summary>
    /// The empty star stays as the socket and the full one inside it starts hidden. Places -1, 0
    /// and 1 lie 44 pixels apart; the returned star is what the tile switches.
    /// </summary>
    private static SceneObject StarMark(SceneObject tile, int place)
    {
        var socket = tile.Icon("star-empty", Units(44 * place, -74), 38).Object;
        var star = socket.Icon("star", default, 38).Object;
        star.Active = false;
        return star;
    }

    private SceneObject Tile()
    {
        var root = new SceneObject("Lvl0")
            .With(new Picture
            {
                Image = Faces.Rounded(TileSize, 16, Theme.Night, Theme.Steel, 3),
                Size = TileSize,
                TakesPresses = true,
            });
        var skin = root.Picture("Skin", null, Units(0, 21), LevelPictures.TileSize);
        var stunt = root.Picture("Stunt", null, Units(0, 21), LevelPictures.TileSize);
        var rim = root.Picture("Rim", Faces.Rounded(TileSize, 16, Color.Clear, Theme.Gold, 4)).Object;
        var tile = root.Add(new LevelSObject
        {
            objToCheck = focus,
            skin = skin,
            lvlNumber = root.NumberPlate(Units(-84, 82)),
            padlock = root.Icon("lock", Units(0, 21), 58).Object,
            levelsBtnCreatorRef = Builder,
            star1 = StarMark(root, -1),
            star2 = StarMark(root, 0),
            star3 = StarMark(root, 1),
        });
        return root.With(
            new Button(() => Guide.GoTo(tile.Number)),
            new Refresher(() =>
            {
                // The gold rim follows the tile's growth from scale 1 to 1.5, the same factor by
                // which the focus's press area is enlarged.
                rim.Alpha = Maths.Fraction(1, 1.5f, root.LocalScale.X);
                // The foreground is looked up in world 1 too, where it is not shown, so the tile's
                // number must be from 1 to 15 in both worlds. Taking the skin's colour keeps the
                // two layers tinted alike.
                stunt.Enabled = SelectWorld_ZV.selectedWorld == 2;
                (stunt.Image, stunt.Color) = (LevelPictures.CanyonForeground(tile.Number), skin.Color);
            }));
    }
}
