namespace Quillorant.Content;

/// <summary>
/// The look of the country that a track runs through. The looks of the worlds are in <see cref="Landscapes"/>.
/// </summary>
public sealed record Landscape
{
    /// <summary>What ramps, decks and bridges are built of.</summary>
    public required Structure Structure { get; init; }

    public required Color Path { get; init; }

    /// <summary>The two colours between which open ground varies.</summary>
    public required (Color Dark, Color Light) Turf { get; init; }

    /// <summary>The layers of rock that show where the ground is steep.</summary>
    public required IReadOnlyList<Color> Strata { get; init; }

    public required Color Shore { get; init; }
    public required (Color Shallow, Color Deep) Water { get; init; }

    /// <summary>The height of the hills behind the track.</summary>
    public float Relief { get; init; } = 16;

    /// <summary>Whether hills and mountains have flat tops and sheer sides.</summary>
    public bool HasMesas { get; init; }

    /// <summary>The colours of the mountains on the horizon.</summary>
    public required (Color Foot, Color Rock, Color Top) Mountains { get; init; }

    /// <summary>What grows and lies about.</summary>
    public required IReadOnlyList<Scatter> Scatters { get; init; }

    /// <summary>What stands close behind the track now and then, one after another.</summary>
    public required IReadOnlyList<Func<Mesh>> Wayside { get; init; }

    /// <summary>The large things further back, each in a glade of its own.</summary>
    public required IReadOnlyList<Func<Mesh>> Landmarks { get; init; }

    /// <summary>Each draws a length of fence between two points on the ground.</summary>
    public required IReadOnlyList<Action<MeshBuilder, Vector3, Vector3>> Fences { get; init; }

    /// <summary>What lights the track at night, with its light at <see cref="Waysides.LampHeight"/>.</summary>
    public required Func<Mesh> Lamp { get; init; }
}

/// <summary>Where a kind of prop belongs, which also decides from how far it is drawn.</summary>
public enum Zone
{
    /// <summary>Small things on both sides of the track.</summary>
    Verge,

    /// <summary>Things of middling size behind the track.</summary>
    Field,

    /// <summary>Low things on the slope in front of the track, where they hide nothing.</summary>
    Front,

    /// <summary>Tall things behind the track.</summary>
    Near,

    /// <summary>Plain shapes on the hills.</summary>
    Far,

    /// <summary>At the water's edge.</summary>
    Bank,
}

/// <summary>A kind of prop that is strewn over a zone.</summary>
/// <param name="Models">Its variants, which are not made before they are needed.</param>
/// <param name="Density">How many there are to 100 units of track.</param>
/// <param name="Clumping">0 spreads them evenly; 1 keeps them to groves and patches.</param>
public sealed record Scatter(
    Func<IReadOnlyList<Mesh>> Models, Zone Zone, float Density, float Size = 1, float Clumping = 0);
