namespace Quillorant.Content;

/// <summary>Where the buttons lead that the older scripts leave without an action.</summary>
public static class OlderLinks
{
    public static void MoreGames() => BtnAct_AdsRelated.myScript?.Call_MoreGames();

    public static void Share() => BtnAct_AdsRelated.myScript?.Call_FbShare();

    public static void Home() => Scenes.Load(OlderScenes.Menu);
}
