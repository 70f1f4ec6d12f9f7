/*
 * Finds content by reflection, through the catalog or by playing, so that the checks need no list
 * of scenes or pictures. One check builds the scenes and templates and asks IsMissing about the
 * fields of their components, two more look at static fields and embedded pictures, and the theory
 * walks each tour by name and inspects the labels at its stops.
 */
using System.Collections;
using System.Reflection;

namespace Quillorant.Tests;

/// <summary>Checks that hold for all content, so that nothing new can be left out of them.</summary>
public sealed class ContentTests
{
    /// <summary>A label that has had to shrink below this share of its size needs more room.</summary>
    private const float SmallestShare = 0.55f;

    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Fact]
    public void Every_scene_and_template_has_the_references_that_its_scripts_need()
    {
        using var game = TestGame.Bare();
        var catalog = Catalog.Current;
        // A template is a delegate, so it has to be called to get the root that a scene lists by
        // itself.
        var roots = catalog.SceneNames.SelectMany(name => catalog.Assemble(name).Roots.Select(root => (name, root)))
            .Concat(catalog.Assets.Where(asset => asset.Value is Template).Select(asset => (name: asset.Key, root: ((Template)asset.Value)())));
        var nullability = new NullabilityInfoContext();

        Assert.Empty(
            from found in roots
            from component in found.root.AllBelow<Component>()
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where IsMissing(field.GetValue(component), nullability.Create(field))
            select $"{found.name}: {component}: {field.Name}");
    }

    [Fact]
    public void Static_references_to_objects_are_properties_so_that_a_destroyed_one_reads_as_absent() =>
        Assert.Empty(StaticState.Fields
            .Where(field => field.IsPublic && (field.FieldType == typeof(SceneObject) || field.FieldType.IsAssignableTo(typeof(Component))))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));

    /// <summary>
    /// Art.Picture takes a name without folder and ending, so art/x.svg is asked for as x. Bytes
    /// that are all zero mean a wholly transparent picture.
    /// </summary>
    [Fact]
    public void Every_picture_file_draws_something() =>
        Assert.DoesNotContain(
            Embedded.Paths.Where(path => path.EndsWith(".svg", StringComparison.Ordinal)),
            path => Art.Picture(path["art/".Length..^".svg".Length]).Draw(32, 32).Bytes.All(value => value == 0));

    /// <summary>
    /// A label of type size 40 fails when fitted at 20, which is below 40 * 0.55 = 22. Empty labels
    /// are passed over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void A_tour_gets_through_with_all_texts_readable(string name) =>
        Tour.All.Single(tour => tour.Name == name).Walk(stop => Assert.Empty(
            from label in Scenes.All<Label>()
            where label.Text != "" && label.Fitted.TypeSize < label.TypeSize * SmallestShare
            select $"{stop}: {label}: {label.Text}"));

    /// <summary>
    /// Null is missing where the field's annotation rules it out. Lists are searched with the
    /// nullability of their elements, so a SceneObject[] holding a null is missing, while a
    /// SceneObject?[] holding one, or an empty list, is not.
    /// </summary>
    private static bool IsMissing(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element =>
            items.Cast<object?>().Any(item => IsMissing(item, element)),
        _ => false,
    };
}
