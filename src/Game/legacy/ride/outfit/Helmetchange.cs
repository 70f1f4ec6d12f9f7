/*
 * Loads numbered textures from the catalog and puts them on the meshes below the helmet, jersey
 * and trousers objects. The Change and View methods differ only in the Menu counters that they
 * read, and both end in Wear. Outside the menu, the first frame puts on either a whole pack or the
 * three garments one by one.
 */
namespace Quillorant.Game;

/// <summary>
/// Dresses the older rider, from the helmet's object: in what is equipped, or in what the shop previews.
/// </summary>
public sealed class Helmetchange : Component
{
    public required SceneObject Jersey;

    /// <summary>The trousers.</summary>
    public required SceneObject Paint;

    public static string HelmetPath(int number) => "Helmets/Helmet" + number;

    /// <summary>
    /// The text is a catalog key: a change to its spelling here has to be matched in the catalog.
    /// </summary>
    public static string JerseyPath(int number) => "Jersey/jersy" + number;

    public static string TrousersPath(int number) => "Pants/pant" + number;

    public void Changehelmettexture() => Wear(Object, HelmetPath(Menu.counthelmet));

    public void Changejersytexture() => Wear(Jersey, JerseyPath(Menu.countjersey));

    public void Changepainttexture() => Wear(Paint, TrousersPath(Menu.countpaint));

    public void Changepacktexture() => WearPack(Menu.countpack);

    public void Viewhelmettexture() => Wear(Object, HelmetPath(Menu.helmetcount));

    public void Viewjersytexture() => Wear(Jersey, JerseyPath(Menu.jerseycount));

    public void Viewpainttexture() => Wear(Paint, TrousersPath(Menu.paintcount));

    public void Viewpacktexture() => WearPack(Menu.packcount);

    protected override void OnFirstFrame()
    {
        if (Scenes.Current == OlderScenes.Menu)
            return;

        if (Menu.packcount != 1)
        {
            // A pack covers all three garments, so the return keeps the single choices from
            // painting over it.
            Changepacktexture();
            return;
        }

        Changehelmettexture();
        Changejersytexture();
        Changepainttexture();
    }

    /// <summary>A garment has one mesh for each limb that it covers.</summary>
    private static void Wear(SceneObject garment, string path)
    {
        foreach (var part in garment.AllBelow<MeshView>())
            part.OwnMaterial.Texture = Catalog.Load<Image>(path);
    }

    private void WearPack(int number)
    {
        // One number dresses the whole rider: 2 gives Helmets/Helmet2, Jersey/jersy2 and
        // Pants/pant2.
        Wear(Object, HelmetPath(number));
        Wear(Jersey, JerseyPath(number));
        Wear(Paint, TrousersPath(number));
    }
}
