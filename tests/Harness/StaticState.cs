using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillorant.Harness;

/// <summary>Finds every static field of the game and the device, and puts them back to their start values.</summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [typeof(StaticVariables).Assembly, typeof(Launcher).Assembly];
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

    private static void CopyFields(object from, object to)
    {
        for (var type = from.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                field.SetValue(to, Copy(field.GetValue(from)));
        }
    }
}
