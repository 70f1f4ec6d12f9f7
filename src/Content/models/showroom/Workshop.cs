/*
 * Assembles the showroom scene from cached meshes. Building and Furniture go through Lit, which
 * paints the lamp light into their corners; the lamps, pennants, signs and grounds do not. The
 * four wall methods place props in a wall's own space, where x runs along the wall, y is up and
 * negative z points into the hall, and AtWall carries them to the right side. Create makes new
 * scene objects at each call but reuses the meshes after the first.
 */
namespace Quillorant.Content;

/// <summary>The hall of the showroom with all that stands in it, and the land around it.</summary>
internal static class Workshop
{
    /// <summary>A sunset outside, and a white light from the front for the bike.</summary>
    public static Sky Evening { get; } = Skies.Dusk with
    {
        ToSun = new(-0.32f, 0.8f, -0.5f),
        Sunlight = new(0.6f, 0.53f, 0.42f),
        Skylight = new(0.66f, 0.67f, 0.8f),
        Groundlight = new(0.56f, 0.6f, 0.72f),
        ToGlow = new(0.1f, 0.06f, 1),
    };

    private static Mesh Building => field ??= Lit(mesh => mesh.Floor().Walls().Roof());

    private static Mesh Furniture => field ??= Lit(mesh => mesh.Plinth()
        .AtWall(Wall.Back, BackWall).AtWall(Wall.Left, LeftWall).AtWall(Wall.Right, RightWall)
        .AtWall(Wall.Front, FrontWall));

    /// <summary>
    /// Built without Lit, so the lamps and pennants keep their full colours instead of being dimmed
    /// by the hall's gloom.
    /// </summary>
    private static Mesh Fittings => field ??= new MeshBuilder().Lamps().Bunting().Build();

    /// <summary>
    /// The signs need a mesh apart because they are drawn with the logo's texture. The large one
    /// sits at positive z, outside the front wall, and is turned by 180 degrees to face the yard;
    /// the one indoors is a little under half its size.
    /// </summary>
    private static Mesh LogoBoard => field ??= new MeshBuilder()
        .AtWall(Wall.Front, wall =>
            wall.At(new(0, 7.3f, 0.75f), outside => outside.Sign(default, Logo.Image.Size / 58), new(0, 180, 0)))
        .AtWall(Wall.Right, wall => wall.Sign(new(0, 4.3f, -0.2f), Logo.Image.Size / 120))
        .Build();

    public static SceneObject Create()
    {
        // The sun stands in for the hall's lights, so the building must not keep it out.
        var root = new SceneObject("Workshop").Showing(Building, castsShadow: false).Showing(Furniture)
            .Showing(Fittings, castsShadow: false);
        root.Child("Signs").Showing(LogoBoard, new() { Texture = Logo.Image, Blend = Blend.Alpha, Unlit = true });
        // Additive blending lets the glow only brighten the floor, and its alpha of 0 at the outer
        // ring makes it fade out.
        root.Child("Rim light").Showing(Turntable.FloorGlow, new() { Blend = Blend.Additive, Unlit = true });
        root.Child("Grounds").Showing(WorkshopGrounds.Mesh, new() { Queue = 1 }, castsShadow: false);
        // The grounds take their turf and path colours from this same landscape, so change it in
        // both places or the near and far land will differ.
        root.Attach(Horizon.Create(Landscapes.Forest, Evening));
        root.Attach(Clouds.Streaked()).Active = true;
        return root;
    }

    /// <summary>
    /// Shine reads final positions in the hall, so parts must do all the placing itself, AtWall
    /// included. Moving the mesh afterwards would leave the light pools in the wrong places.
    /// </summary>
    private static Mesh Lit(Action<MeshBuilder> parts) => new MeshBuilder().Reworked(parts, HallLights.Shine).Build();

    /// <summary>
    /// The tool chest is modelled around its own centre and is 1 deep at the top, so -0.7 leaves
    /// its back 0.2 from the wall. Banners hang 3 down from 5.6 and end at 2.6.
    /// </summary>
    private static void BackWall(MeshBuilder wall) => wall
        .At(new(-7.3f, 0, 0), corner => corner.ToolWall().Workbench())
        .At(new(-10.4f, 0, -0.7f), chest => chest.ToolChest())
        .At(new(7.2f, 0, 0), corner => corner.TrophyCabinet())
        .At(new(10.4f, 0, -1.2f), tyres => tyres.TyreStack(5))
        .At(new(9.7f, 0, -2.2f), tyres => tyres.TyreStack(3))
        .At(new(-4.5f, 0, -1.2f), tyres => tyres.TyreStack(3))
        .At(new(-4.6f, 5.6f, -0.2f), banner => banner.Banner(Theme.Red))
        .At(new(4.6f, 5.6f, -0.2f), banner => banner.Banner(Theme.Red))
        .At(new(4.2f, 0, -1.6f), cone => cone.Cone())
        .At(new(4.9f, 0, -2.5f), cone => cone.Cone());

    /// <summary>
    /// A rack is 3.3 wide across its posts, so steps of 3.6 leave gaps of 0.3.
    /// </summary>
    private static void LeftWall(MeshBuilder wall) => wall
        .At(new(-3.6f, 0, 0), rack => rack.Rack(seed: 1))
        .At(new(0, 0, 0), rack => rack.Rack(seed: 2))
        .At(new(3.6f, 0, 0), rack => rack.Rack(seed: 5))
        .At(new(-7, 5.6f, -0.2f), banner => banner.Banner(Theme.Blue))
        .At(new(7, 5.6f, -0.2f), banner => banner.Banner(Theme.Blue))
        .Add(YardProps.Barrels, new(6.4f, 0, -1.8f))
        .Add(YardProps.Crates, new(-8, 0, -1.2f));

    /// <summary>
    /// The podium is centred on its origin and 1.56 deep, hence the offset of 1.2 from the wall.
    /// </summary>
    private static void RightWall(MeshBuilder wall) => wall
        .At(new(0, 0, -1.2f), podium => podium.Podium())
        .At(new(-5.6f, 0, 0), lockers => lockers.Lockers())
        .At(new(5.6f, 0, -0.7f), chest => chest.ToolChest())
        .At(new(7.6f, 0, -1), tyres => tyres.TyreStack(4))
        .At(new(-5.6f, 5.6f, -0.2f), banner => banner.Banner(Theme.Flame))
        .At(new(5.6f, 5.6f, -0.2f), banner => banner.Banner(Theme.Flame));

    /// <summary>
    /// Nothing comes within 4 of the middle, which keeps the way out to the yard clear.
    /// </summary>
    private static void FrontWall(MeshBuilder wall) => wall
        .At(new(-7.6f, 0, 0), corner => corner.ToolWall().Workbench())
        .At(new(7.6f, 0, 0), lockers => lockers.Lockers())
        .At(new(5.3f, 0, -1), tyres => tyres.TyreStack(4))
        .At(new(-4.6f, 5.6f, -0.2f), banner => banner.Banner(Theme.Red))
        .At(new(4.6f, 5.6f, -0.2f), banner => banner.Banner(Theme.Red));
}
