/*
 * Registers the older title and menu scenes in the catalog, with the pictures and object templates
 * that their scripts look up by path.
 */
namespace Quillorant.Content;

/// <summary>The scenes of the older menus, and what their scripts load by path.</summary>
public static class OlderMenus
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(OlderScenes.Title, OlderTitleScene.Build);
        catalog.AddScene(OlderScenes.Menu, OlderMenuScene.Build);
        catalog.AddAsset(OlderShop.BuyTexture, OlderMenuArt.BuyFace);
        catalog.AddAsset(OlderShop.AvailableTexture, OlderMenuArt.OwnedFace);
        // Bikes count from 1, and BikeDetails reads entry bike - 1 of a table of nine, so Items
        // must not exceed nine.
        for (var bike = 1; bike <= ShopKind.Items; bike++)
            catalog.AddAsset($"Bikes/Bike{bike}details", OlderMenuArt.BikeDetails(bike));
        // Templates are given as methods to call, not as finished objects.
        catalog.AddTemplate(OlderShop.ParticlePath, OlderMenuArt.Sparkles);
        catalog.AddTemplate(createlevelsscroll.TilePath, OlderUserPages.CreatedTile);
        catalog.AddTemplate(downloadlevelsscroll.TilePath, OlderUserPages.DownloadedTile);
    }
}
