using static Quillorant.Content.Tape;
using static Quillorant.Content.Waves;

namespace Quillorant.Content;

/// <summary>
/// A loop for a small band. Notes are steps of its scale, from 0 for the key note. A rhythm has one sign for each
/// sixteenth of a bar; in a tune each sign is an eighth: a step in hexadecimal, '-' to hold or '.' to rest.
/// </summary>
internal sealed record Song(string Name, float Tempo, int KeyNote, int[] Scale)
{
    /// <summary>The step that each bar's chord stands on.</summary>
    public required string Chords { get; init; }

    /// <summary>One bar after another, with spaces between them.</summary>
    public required string Tune { get; init; }

    public string Kick { get; init; } = "x...x...x...x...";
    public string Snare { get; init; } = "....x.......x...";
    public string Cymbal { get; init; } = "x.x.x.x.x.x.x.x.";

    /// <summary>Steps above the chord's own.</summary>
    public string Bass { get; init; } = "0.0.0.0.0.0.0.0.";

    /// <inheritdoc cref="Bass"/>
    public string Plucks { get; init; } = "";

    /// <summary>Where a rough guitar strikes the chord.</summary>
    public string Guitar { get; init; } = "";

    public Wave Lead { get; init; } = Square;

    private float Bar => 240 / Tempo;

    public SoundClip ToClip() => Record(Name, Chords.Length * Bar, 0.7f, tape =>
    {
        // Each effect works on all that is on the tape, so the order of the parts matters.
        EachBar(Guitar, (at, chord, _) => Strum(tape, at, chord));
        tape.Overdrive(0.9f);
        PlayTune(tape);
        EachBar(Plucks, (at, chord, step) => tape.Tone(at, Bar / 5, Pitch(chord + step), Triangle, 0.3f, decay: 5));
        tape.Echo(Bar * 3 / 16, 0.28f);
        EachBar("0...............", (at, chord, _) => Hum(tape, at, chord));
        EachBar(Bass, (at, chord, step) => tape.Tone(at, Bar / 8.5f, Pitch(chord + step) / 4, Saw, 0.8f, decay: 1.5f, brightness: 520));
        EachBar(Kick, (at, _, _) => tape.Thump(at, 0.17f, 150, 1.2f));
        EachBar(Snare, (at, _, _) => tape.Noise(at, 0.16f, 900, 7000, 0.9f).Thump(at, 0.09f, 260, 0.45f));
        EachBar(Cymbal, (at, _, _) => tape.Noise(at, 0.05f, 7000, 15000, 0.5f));
        for (var bar = 0; bar < Chords.Length; bar += 8)
            tape.Noise(bar * Bar, 1.4f, 4500, 13000, 0.6f);
        tape.Overdrive(0.55f);
    });

    private static int Step(char sign) => char.IsAsciiHexDigit(sign) ? Convert.ToInt32($"{sign}", 16) : 0;

    private float Pitch(int step) => Note(KeyNote + Scale[step % Scale.Length] + 12 * (step / Scale.Length));

    private void EachBar(string rhythm, Action<float, int, int> play)
    {
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            for (var i = 0; i < rhythm.Length; i++)
            {
                if (rhythm[i] != '.')
                    play((bar + i / 16f) * Bar, Step(Chords[bar]), Step(rhythm[i]));
            }
        }
    }

    private void PlayTune(Tape tape)
    {
        var signs = Tune.Replace(" ", "");
        for (var i = 0; i < signs.Length; i++)
        {
            if (signs[i] is '-' or '.')
                continue;
            var length = (1 + signs.Skip(i + 1).TakeWhile(sign => sign == '-').Count()) * Bar / 8;
            tape.Tone(i * Bar / 8, length * 0.95f, Pitch(Step(signs[i])), Lead, 0.36f, attack: 0.012f, decay: 1.2f, brightness: 2300, vibrato: 0.005f);
        }
    }

    private void Strum(Tape tape, float at, int chord)
    {
        foreach (var ratio in (float[])[0.5f, 0.749f, 1.004f])
            tape.Tone(at, Bar / 7, Pitch(chord) * ratio, Saw, 0.2f, decay: 2, brightness: 1900);
    }

    private void Hum(Tape tape, float at, int chord)
    {
        for (var step = 0; step <= 4; step += 2)
            tape.Tone(at, Bar, Pitch((chord + step) % Scale.Length), Saw, 0.09f, attack: 0.15f, decay: 0.8f, brightness: 900);
    }
}
