namespace Quillorant.Game;

/// <summary>Puts the chosen bike's texture on one part of the older bike, which it knows by its material.</summary>
public sealed class biketexturechange : Component
{
    /// <summary>The showroom bike is out of sight this long after it was picked.</summary>
    private const float SwapDelay = 0.75f;

    /// <summary>The shop has picked another bike.</summary>
    public static bool isbikeclicked;

    /// <summary>The path of a bike's texture for a view's own material; null for one that keeps its texture.</summary>
    public static string? TexturePath(string material, int bike) => material switch
    {
        "seat (Instance)" => "/Seat",
        "fork (Instance)" => "/Fork",
        "seatbottom (Instance)" => "/Seatbottom",
        "engine (Instance)" => "/Engine",
        "silencenprote (Instance)" => "/Silencer",
        "frontfork (Instance)" => "/Frontfork",
        "handl_rod (Instance)" => "/Handle",
        _ => null,
    } is { } part ? $"BIKES/BIKE{bike}{part}{bike}" : null;

    public void changebiketexture() => Apply(Menu.bikenumber);

    public void False()
    {
        changebiketexture();
        isbikeclicked = false;
        CancelCalls(False);
    }

    protected override void OnFirstFrame()
    {
        isbikeclicked = false;
        Apply(Menu.countbike);
    }

    protected override void OnFrame()
    {
        if (isbikeclicked)
            After(SwapDelay, False);
    }

    private void Apply(int bike)
    {
        if (Object.Get<MeshView>()?.OwnMaterial is { } material && TexturePath(material.Name, bike) is { } path)
            material.Texture = Catalog.Load<Image>(path);
    }
}
