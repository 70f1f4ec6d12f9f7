namespace Quillorant.Engine;

/// <summary>Random numbers that repeat with their seed.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For everything that changes what happens in the game.</summary>
    public static Dice Rules => App.Current.RulesDice;

    /// <summary>For sparks and the like, so that they never disturb the rules' sequence.</summary>
    public static Dice Cosmetic => App.Current.CosmeticDice;

    /// <summary>A whole number from <paramref name="from"/> (included) to <paramref name="to"/> (excluded), up or down.</summary>
    public int Range(int from, int to) => from <= to ? random.Next(from, to) : from - random.Next(from - to);

    public float Range(float from, float to) => from + (to - from) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A point in the box that reaches this far from zero on each side.</summary>
    public Vector3 Within(Vector3 reach) => reach * new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
}
