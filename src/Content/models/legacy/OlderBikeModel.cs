/*
 * Makes the visible bike without any physics: a frame and four moving parts, each a separate child
 * of the bike so that each can be given its own body. The meshes are built in the key colours of
 * OlderWardrobe and passed through Dressable, which turns those colours into places on an item's
 * texture. They are kept after the first use and shared by later bikes, while AddTo makes new
 * objects and materials each time.
 */
using static Quillorant.Content.BikeShape;

namespace Quillorant.Content;

/// <summary>The older bike, a scrambler, in the five parts that move against each other.</summary>
internal sealed record OlderBikeModel(
    SceneObject Frame, SceneObject FrontFork, SceneObject RearFork, SceneObject FrontWheel, SceneObject RearWheel)
{
    /// <summary>Where the frame's object stands, which is what the camera looks at.</summary>
    public static Vector3 Middle => new(0, 1, 0);

    /// <summary>
    /// Every colour here is a key to be looked up and not one to be seen, so another colour would
    /// find no swatch in Dressable.
    /// </summary>
    private static BikeStyle Style { get; } = new(7, OlderWardrobe.Keys)
    {
        Tank = TankKind.Teardrop,
        Tail = TailKind.Hoop,
        Nose = NoseKind.RoundLamp,
        Exhaust = ExhaustKind.Twin,
        Extras = BikeExtras.LowMudguard,
        Seat = OlderWardrobe.SeatKey,
    };

    /// <summary>The meshes of the frame, by the names of their materials.</summary>
    private static (string Material, Mesh Mesh)[] FrameParts => field ??=
    [
        ("seat", new MeshBuilder().Seat(Style).Build().Dressable()),
        ("seatbottom", new MeshBuilder().Tank(Style).Build().Dressable(motif: true)),
        ("seatbottom", new MeshBuilder().Tail(Style).Nose(Style).Build().Dressable()),
        ("engine", new MeshBuilder().Engine().Frame().Drum(new(0.03f, 0.47f, 0), 0.06f, 0.33f, Style.Trim).Build()
            .Dressable()),
        ("silencenprote", new MeshBuilder().Exhaust(Style).Build().Dressable()),
        ("frontfork", new MeshBuilder().Fork(Style).Build().Dressable()),
        ("handl_rod", new MeshBuilder().Handlebar().Build().Dressable()),
    ];

    private static Mesh ForkLegs => field ??= BikeMeshes.Of(Style).ForkLegs.Dressable();
    private static Mesh Wheel => field ??= BikeMeshes.Of(Style).RearWheel.Dressable();

    /// <summary>
    /// Turned to the line from the swing pivot to the rear axle, so the arm follows if either joint
    /// moves.
    /// </summary>
    private static Mesh SwingArm => field ??= new MeshBuilder()
        .Add(BikeMeshes.Of(Style).SwingArm, angles: new(0, 0, (RearAxle - SwingPivot).XY().Angle()))
        .BothSides(
            side => side.Add(BikeMeshes.Of(Style).Shock, new(-0.25f, 0.42f, 0.16f), new(58, -90, 0), new(1, 1, 0.56f)))
        .Build().Dressable();

    /// <summary>In the look of an item until its swappers start.</summary>
    public static OlderBikeModel AddTo(SceneObject bike, int item = 1)
    {
        var frame = bike.Child("body", Middle);
        // The meshes are measured from the bike's origin but hang under a frame that stands at
        // Middle, and this offset cancels it.
        var panels = frame.Child("polySurface1", -Middle).With(new CombineChildren());
        // Grouping gives meshes of the same name one material: the seven entries need only six, as
        // "seatbottom" comes twice.
        foreach (var parts in FrameParts.GroupBy(part => part.Material, part => part.Mesh))
        {
            var material = Finish(parts.Key);
            foreach (var mesh in parts)
                panels.Child(parts.Key).Showing(mesh, material);
        }

        return new(
            frame,
            Part("front fork", FrontAxle, ForkLegs, "frontfork"),
            Part("rear fork", SwingPivot, SwingArm, "fork"),
            Part(OlderBikeParts.FrontWheel, FrontAxle, Wheel, "fork"),
            Part(OlderBikeParts.RearWheel, RearAxle, Wheel, "fork"));

        // These names match the list of bike parts in OlderWardrobe, which registers the textures
        // by them. Renaming a material means changing both.
        Material Finish(string name) => new() { Name = name, Texture = OlderWardrobe.Bike(item) };

        SceneObject Part(string name, Vector3 at, Mesh mesh, string material) =>
            bike.Child(name, at).Showing(mesh, Finish(material)).With(new biketexturechange());
    }
}
