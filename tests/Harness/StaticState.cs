using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Quillorant.Harness;

/// <summary>Finds every static field of the game and the device, and puts them back to their start values.</summary>
/// <remarks>
/// A program compiled to native code sees only the fields that it was told to keep: the tools keep every type of the
/// game's own assemblies whole, and the framework's types whose fields the start values hold are named here. Fields
/// that such a program cannot see would be shared by the copies in place of copied, so it stops at them.
/// </remarks>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The programs that use it keep the game's assemblies whole.")]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The programs that use it keep the game's assemblies whole.")]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The programs that use it keep the game's assemblies whole.")]
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [typeof(StaticVariables).Assembly, typeof(Launcher).Assembly];

    /// <summary>Those that the tools keep whole, where a type without fields has none.</summary>
    private static readonly Assembly[] KeptWhole = [.. Assemblies, typeof(SceneObject).Assembly];
    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), Declared | BindingFlags.Instance)!;

    private static readonly Lazy<(FieldInfo Field, object? Value)[]> StartValues =
        new(() => [.. Fields.Select(field => (field, Copy(field.GetValue(null))))]);

    public static IEnumerable<FieldInfo> Fields => Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(found => !found.IsLiteral);

    public static void Reset()
    {
        foreach (var (field, value) in StartValues.Value)
        {
            if (!field.IsInitOnly)
                field.SetValue(null, Copy(value));
            else if (value is Array array)
                ((Array)Copy(array)!).CopyTo((Array)field.GetValue(null)!, 0);
            else if (value is not null && !field.FieldType.IsValueType && HoldsState(value.GetType()))
                CopyFields(value, field.GetValue(null)!);
        }
    }

    private static bool HoldsState(Type type) =>
        type.IsValueType ? !type.IsPrimitive && !type.IsEnum
        : !type.IsAssignableTo(typeof(Delegate)) && (Assemblies.Contains(type.Assembly) || type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable)));

    private static object? Copy(object? value)
    {
        if (value is null || !HoldsState(value.GetType()))
            return value;

        var copy = ShallowCopy.Invoke(value, null)!;
        if (copy is not Array array)
            CopyFields(value, copy);
        else if (array.Rank == 1)
            Enumerable.Range(0, array.Length).ToList().ForEach(i => array.SetValue(Copy(array.GetValue(i)), i));
        return copy;
    }

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields, typeof(List<>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields, typeof(JsonSerializerContext))]
    private static void CopyFields(object from, object to)
    {
        for (var type = from.GetType(); type is not null && type != typeof(object) && type != typeof(ValueType); type = type.BaseType)
        {
            var fields = type.GetFields(Declared | BindingFlags.Instance);
            if (fields.Length == 0 && !type.IsValueType && !RuntimeFeature.IsDynamicCodeSupported && !KeptWhole.Contains(type.Assembly))
                throw new NotSupportedException($"The fields of {type} are not kept in this program, so its start values cannot be copied.");
            foreach (var field in fields)
                field.SetValue(to, Copy(field.GetValue(from)));
        }
    }
}
