namespace Quillorant.Content;

/// <summary>The foreground of a <see cref="Postcard"/>, in its units, y downwards.</summary>
/// <param name="Ground">The line of the land from the left edge to the right, as SVG path data.</param>
/// <param name="Props">The picture file in <c>stunts/</c> of what is built on it.</param>
/// <param name="Rider">The middle of the bike.</param>
/// <param name="Tilt">Degrees by which its nose is raised.</param>
internal sealed record Stunt(string Ground, string? Props, Vector2 Rider, float Tilt, bool HasWater = false)
{
    private const string Level = "M0 122H204";
    private const string Gorge = "M0 112H46L56 150H148L158 112H204";

    public static Stunt Hills { get; } = new("M0 126Q28 126 48 112T96 118T150 122T204 104", null, new(104, 72), 14);
    public static Stunt Climb { get; } = new("M0 134Q40 134 70 120L150 88Q174 78 204 80", null, new(104, 84), 27);
    public static Stunt Drop { get; } = new("M0 78H44L56 104L62 128H204", null, new(108, 72), -14);
    public static Stunt Jump { get; } =
        new("M0 122H62L70 150H140L148 122H204", "kicker", new(104, 62), 16, HasWater: true);
    public static Stunt Bridge { get; } = new(Gorge, "bridge", new(100, 97), 4, HasWater: true);
    public static Stunt Containers { get; } = new(Level, "containers", new(88, 56), 18);
    public static Stunt Logs { get; } = new(Level, "logs", new(106, 64), 8);
    public static Stunt Trestle { get; } = new("M0 128H204", "trestle", new(104, 64), 6);
    public static Stunt Lift { get; } = new(Gorge, "lift", new(102, 68), 0, HasWater: true);
    public static Stunt Hammers { get; } = new(Level, "hammers", new(58, 99), 10);
    public static Stunt Blades { get; } = new(Level, "blades", new(104, 62), 10);
    public static Stunt Pillars { get; } =
        new("M0 112H22L30 150H180L188 112H204", "pillars", new(88, 58), 12, HasWater: true);
    public static Stunt Springboard { get; } = new("M0 124H104L116 96L120 84H204", "springboard", new(92, 52), 24);
    public static Stunt Bombs { get; } = new(Level, "bombs", new(100, 62), 12);
    public static Stunt Fire { get; } = new(Level, "fire", new(100, 50), 10);
    public static Stunt Serpent { get; } = new(Gorge, "serpent", new(66, 52), 20, HasWater: true);
    public static Stunt Dragon { get; } = new("M0 126H90L130 120H204", "dragon", new(50, 99), 20);
}
