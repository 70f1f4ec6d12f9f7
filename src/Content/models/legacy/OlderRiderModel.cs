/*
 * Makes the rider's figure and dresses it from an item's textures. Create builds the figure in key
 * colours, swaps each mesh for its dressable twin, and then sorts the body parts under a "Jersey"
 * and a "Trousers" object. The helmet's swapper is given these two objects, so it can change the
 * whole outfit from one place.
 */
namespace Quillorant.Content;

/// <summary>The older rider: the usual figure, in clothes whose look comes from textures.</summary>
internal static class OlderRiderModel
{
    private static Outfit Keyed { get; } =
        new(Patterned(OlderWardrobe.Keys), Patterned(OlderWardrobe.Keys), Patterned(OlderWardrobe.Keys));

    /// <summary>For the chest and the thighs, which show the motif all over.</summary>
    private static RiderMeshes AllMotif => new(Keyed with { Jersey = OneColor, Pants = OneColor });

    /// <summary>
    /// With the main key in all three places, every coloured corner counts as main, the only key
    /// that Dressable lays the motif on.
    /// </summary>
    private static Garment OneColor =>
        Patterned(new(OlderWardrobe.Keys.Main, OlderWardrobe.Keys.Main, OlderWardrobe.Keys.Main));

    /// <summary>
    /// Looks up the meshes of the Keyed outfit, so the figure must be built from that same outfit.
    /// A mesh with no entry here makes Create throw. Torso and thigh are swapped for their
    /// one-colour versions, the others for themselves.
    /// </summary>
    private static Dictionary<Mesh, Mesh> Dressables => field ??= new()
    {
        [Keyed.Meshes.Head] = Keyed.Meshes.Head.Dressable(motif: true),
        [Keyed.Meshes.Torso] = AllMotif.Torso.Dressable(motif: true),
        [Keyed.Meshes.Thigh] = AllMotif.Thigh.Dressable(motif: true),
        [Keyed.Meshes.UpperArm] = Keyed.Meshes.UpperArm.Dressable(),
        [Keyed.Meshes.Forearm] = Keyed.Meshes.Forearm.Dressable(),
        [Keyed.Meshes.Pelvis] = Keyed.Meshes.Pelvis.Dressable(),
        [Keyed.Meshes.Shin] = Keyed.Meshes.Shin.Dressable(),
        [Keyed.Meshes.Foot] = Keyed.Meshes.Foot.Dressable(),
    };

    /// <summary>In the look of an item until the swapper on his helmet starts.</summary>
    public static RiderFigure Create(int item = 1)
    {
        var figure = new RiderFigure(Keyed);
        foreach (var view in figure.Root.AllBelow<MeshView>())
            view.Mesh = Dressables[view.Mesh];

        figure.Head.Name = "Helmetobj";
        figure.Head.Need<MeshView>().Material.Texture = OlderWardrobe.Helmet(item);
        figure.Head.Add(new Helmetchange
        {
            Jersey = Garment("Jersey", OlderWardrobe.Jersey(item), figure.Torso, figure.Arms),
            Paint = Garment("Trousers", OlderWardrobe.Trousers(item), figure.Pelvis, figure.Legs),
        });
        return figure;

        // Moves the trunk and both halves of each limb under one new object, and only then sets
        // the texture, since the search runs below that object.
        SceneObject Garment(string name, Image texture, SceneObject trunk, Limb[] limbs)
        {
            var garment = figure.Root.Child(name);
            foreach (var part in limbs.SelectMany(limb => new[] { limb.Upper, limb.Lower }).Prepend(trunk))
                garment.Attach(part);
            foreach (var view in garment.AllBelow<MeshView>())
                view.Material.Texture = texture;
            return garment;
        }
    }

    private static Garment Patterned(Livery livery) => new(livery, Pattern.Band);
}
