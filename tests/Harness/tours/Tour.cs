using System.Diagnostics.CodeAnalysis;

namespace Quillorant.Harness;

/// <summary>
/// A walk through a part of the game that stops at everything worth a picture. The screenshots take the pictures;
/// the tests walk the same way, and check at each stop that the texts fit.
/// </summary>
/// <param name="Walk">Is given the call that marks a stop, by its name within the tour.</param>
public sealed record Tour(string Name, Action<Action<string>> Walk)
{
    /// <summary>The tours of every <see cref="ITours"/> in the harness.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The programs that use it keep the harness whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The programs that use it keep the harness whole.")]
    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITours)))
        .SelectMany(type => ((ITours)Activator.CreateInstance(type)!).Tours)
        .OrderBy(tour => tour.Name, StringComparer.Ordinal);
}

/// <summary>The tours of one subject.</summary>
public interface ITours
{
    IEnumerable<Tour> Tours { get; }
}
