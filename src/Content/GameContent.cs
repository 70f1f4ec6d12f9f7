/*
 * Builds the catalog from which the game loads by name: each call makes a new one, registers the
 * button skin, the explosion and the menu and loading scenes itself, and hands the catalog to the
 * other classes to register their own.
 */
namespace Quillorant.Content;

/// <summary>Everything that the game can load by name.</summary>
public static class GameContent
{
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddAsset(GuiSkin.Path, new GuiSkin(Theme.Button.Font, size => Faces.Button(size, Theme.Plain)));
        catalog.AddTemplate(BikeTrigger.ExplosionPath, Effects.FireExplosion);
        StartScenes.Register(catalog);
        catalog.AddScene(SceneNames.Menu, MenuScene.Build);
        RideScene.Register(catalog);
        catalog.AddScene(SceneNames.Loading, LoadingScreens.LoadingScene);
        EditorScene.Register(catalog);
        OlderRide.Register(catalog);
        SwipeGalleryScene.Register(catalog);
        return catalog;
    }
}
