namespace Quillorant.Content;

/// <summary>A way of building what carries a riding surface.</summary>
public abstract class Structure
{
    /// <summary>Planks on trestles.</summary>
    public static Structure Timber { get; } =
        new Trestles(Color.Hex(0xE9B46E), Color.Hex(0x84552F), Color.Hex(0xA66C3A));

    /// <summary>Steel plates on girders.</summary>
    public static Structure Steel { get; } =
        new Trestles(Color.Hex(0xAEB8C4), Color.Hex(0xC8402E), Color.Hex(0xF2B824));

    /// <summary>Ancient masonry.</summary>
    public static Structure Stone { get; } = new Masonry(Color.Hex(0xEFE2C4), Color.Hex(0xCDB58C), Color.Hex(0x2FA6A0));

    /// <summary>For level surfaces only.</summary>
    public static Structure Containers { get; } = new ContainerStack();

    public static Structure Logs { get; } = new LogStack();

    /// <summary>Whether it fills all the room below its surface even in water.</summary>
    public virtual bool IsMassive => false;

    public abstract void Draw(Site site);
}

/// <summary>Where a structure goes: between a riding surface and the floor under it.</summary>
/// <param name="IsOpenBelow">It is over water, where a falling bike can pass under the surface.</param>
public sealed record Site(Line Top, Line Floor, bool IsOpenBelow, Chunks Meshes)
{
    /// <summary>New dice that are the same whenever this site is built.</summary>
    public Dice Dice() => new((int)(Top.Start.X * 7));

    /// <summary>Evenly spaced points of the surface, no further apart than a spacing, to be held up.</summary>
    public IEnumerable<Vector2> Supports(float inset, float spacing) =>
        new Line([Top.At(Top.Start.X + inset), Top.At(Top.End.X - inset)])
            .Divided(spacing).Points.Select(point => Top.At(point.X));
}
