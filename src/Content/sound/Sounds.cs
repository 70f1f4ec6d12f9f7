/*
 * Makes the sound effects from code: each field records a clip by laying tones, noises, thumps and
 * bells on a tape at given seconds. The tape's methods return the tape, so parts can be chained,
 * and Overdrive comes last because it works on what is already there. Chime, Brass and Steady hold
 * the patterns that several clips share. A clip meant to loop needs even spacing across its seam,
 * which Steady provides for clips of exactly one second.
 */
using static Quillorant.Content.Tape;
using static Quillorant.Content.Waves;

namespace Quillorant.Content;

/// <summary>The sound effects.</summary>
public static class Sounds
{
    // The interface.
    public static readonly SoundClip Click = Record("click", 0.09f, 0.3f, tape => tape
        .Tone(0, 0.07f, 900, Sine, glideTo: 520, decay: 6).Noise(0, 0.015f, 1500, 7000, 0.4f));

    public static readonly SoundClip Tick = Record("tick", 0.06f, 0.25f, tape => tape.Tone(0, 0.05f, 1500, Triangle, decay: 7));

    /// <summary>
    /// The upper limit of the noise climbs from 900 to 5000 while the lower one starts at 500,
    /// which makes the sweep open up.
    /// </summary>
    public static readonly SoundClip Swish = Record("swish", 0.28f, 0.25f, tape => tape
        .Noise(0, 0.26f, 500, 900, endHigh: 5000, attack: 0.09f, decay: 3));

    /// <summary>
    /// Two buzzes, the second a fourth lower (196 / 147 is 4 / 3). It starts 0.02 seconds after the
    /// first ends, so they are heard apart.
    /// </summary>
    public static readonly SoundClip Refuse = Record("refuse", 0.32f, 0.3f, tape => tape
        .Tone(0, 0.11f, 196, Square, decay: 1, brightness: 1200).Tone(0.13f, 0.17f, 147, Square, decay: 2, brightness: 1200));

    /// <summary>
    /// A major chord, then the same chord an octave higher. The last bell starts at 5 * 0.06 = 0.3
    /// and ends at 0.8, inside the clip's 1.1 seconds.
    /// </summary>
    public static readonly SoundClip Reward = Record("reward", 1.1f, 0.5f, tape => Chime(tape, 0.06f, 12, 16, 19, 24, 28, 31));

    /// <summary>
    /// Thump hands back the tape it was laid on, so the chime lands on top of it.
    /// </summary>
    public static readonly SoundClip Star = Record("star", 0.7f, 0.45f, tape => Chime(tape.Thump(0, 0.15f, 220, 0.6f), 0.05f, 19, 24));

    public static readonly SoundClip Beep = Record("beep", 0.25f, 0.35f, tape => tape.Tone(0, 0.22f, Note(9), Square, decay: 1, brightness: 2500));

    // Pickups and results.
    public static readonly SoundClip Coin = Record("coin", 0.6f, 0.45f, tape => Chime(tape, 0.07f, 23, 28));

    public static readonly SoundClip Key = Record("key", 0.9f, 0.55f, tape => Chime(tape.Crackle(0, 0.1f, 4, 9000, 0.4f), 0.055f, 14, 18, 21, 26));

    /// <summary>
    /// The glide rises one octave to Note(12). The bells enter at 0.2, just before it ends at 0.25,
    /// and the first takes up the note that the glide arrives at.
    /// </summary>
    public static readonly SoundClip SavePoint = Record("save point", 0.9f, 0.5f, tape => tape
        .Tone(0, 0.25f, Note(0), Triangle, 0.7f, glideTo: Note(12), decay: 1).Bell(0.2f, 0.6f, Note(12)).Bell(0.2f, 0.6f, Note(19), 0.7f));

    public static readonly SoundClip Fanfare = Record("fanfare", 2.2f, 0.6f, tape =>
    {
        (float At, float Length, int Note)[] tune = [(0, 0.13f, -5), (0.15f, 0.13f, 0), (0.3f, 0.13f, 4), (0.45f, 0.26f, 7), (0.75f, 0.13f, 4)];
        // The last note of the tune ends at 0.75 + 0.13 = 0.88, which leaves the closing chord at
        // 0.9 a clean start.
        foreach (var (at, length, note) in tune)
            Brass(tape, at, length, note);
        foreach (var note in (int[])[-12, 0, 4, 7, 12])
            Brass(tape, 0.9f, 1.1f, note);
        tape.Noise(0.9f, 1.2f, 4000, 12000, 0.8f).Thump(0.9f, 0.3f, 130, 2);
    });

    public static readonly SoundClip Defeat = Record("defeat", 1.6f, 0.45f, tape =>
    {
        // Plays -5, -6 and -7, a half step lower each time. The third ends at 0.7, and the long
        // tone below takes over at 0.72 from -8 and sags to -10.
        for (var i = 0; i < 3; i++)
            Brass(tape, i * 0.24f, 0.22f, -5 - i);
        tape.Tone(0.72f, 0.8f, Note(-8), Saw, glideTo: Note(-10), attack: 0.03f, decay: 2, brightness: 1100, vibrato: 0.025f);
    });

    public static readonly SoundClip Cheer = Record("cheer", 1.8f, 0.35f, tape => tape
        .Tone(0, 0.22f, 330, Saw, glideTo: 620, attack: 0.05f, decay: 0.5f, brightness: 650, vibrato: 0.01f)
        .Tone(0.28f, 0.5f, 700, Saw, glideTo: 430, attack: 0.04f, decay: 2, brightness: 800, vibrato: 0.02f)
        .Noise(0, 1.7f, 500, 1800, 0.6f, attack: 0.4f, decay: 3).Crackle(0.2f, 1.3f, 60, 3000, 0.3f));

    // The ride.
    public static readonly SoundClip Engine = Record("engine", 1, 0.8f, tape =>
    {
        // Must stay even. Strong and weak firings alternate, and with 44 the last one is weak, so
        // the strong first one follows it correctly when the loop starts again.
        const int Firings = 44;
        var dice = new Dice(4);
        for (var i = 0; i < Firings; i++)
        {
            // The cast keeps the division from being one of whole numbers, which would put every
            // firing at 0. Firing 1 comes at 1 / 44, about 0.023, with a force between 0.64 and
            // 0.83.
            var (at, force) = ((float)i / Firings, (i % 2 == 0 ? 1 : 0.75f) * dice.Range(0.85f, 1.1f));
            tape.Tone(at, 0.05f, 105, Sine, force, glideTo: 70, attack: 0.001f)
                .Tone(at, 0.03f, 310, Saw, force * 0.4f, attack: 0.001f, brightness: 1400)
                .Noise(at, 0.022f, 200, 1600, force * 0.45f, attack: 0.001f);
        }

        // Done once, after the loop: inside it, the earlier firings would be driven again with
        // each new one.
        tape.Overdrive(1.8f);
    });

    /// <summary>
    /// The tones at 587 and 913 stand in no simple ratio, so they ring like struck metal and not
    /// like a chord.
    /// </summary>
    public static readonly SoundClip Crash = Record("crash", 1.1f, 0.8f, tape => tape
        .Thump(0, 0.35f, 140, 2).Noise(0, 0.6f, 150, 4000, endHigh: 500).Thump(0.3f, 0.2f, 110).Crackle(0.05f, 0.8f, 16, 5000, 0.5f)
        .Tone(0.02f, 0.5f, 587, Triangle, 0.3f).Tone(0.02f, 0.4f, 913, Triangle, 0.25f).Overdrive(0.9f));

    public static readonly SoundClip Explosion = Record("explosion", 1.7f, 0.9f, tape => tape
        .Thump(0, 0.9f, 95, 2.5f).Noise(0, 1.6f, 30, 3500, 2, endHigh: 120, decay: 3).Crackle(0.2f, 1, 18, 2500, 0.25f).Overdrive(1.2f));

    public static readonly SoundClip Splash = Record("splash", 1.2f, 0.65f, tape =>
    {
        tape.Thump(0, 0.2f, 260).Noise(0.02f, 1, 500, 7000, 1.6f, endHigh: 1200, attack: 0.04f);
        // Seven rising drips. The product with 137 is taken first and then wrapped at 400, which
        // scatters the starting pitches without chance: 380, 517, 654, 391, 528, 665, 402.
        for (var i = 0; i < 7; i++)
            tape.Tone(0.25f + 0.11f * i, 0.07f, 380 + i * 137 % 400, Sine, 0.25f, glideTo: 1100);
    });

    /// <summary>
    /// The squeal's pitch depends on where its swell begins, from 1180 at 0 to about 1259 at 0.875,
    /// so overlapping swells differ slightly.
    /// </summary>
    public static readonly SoundClip Skid = Record("skid", 1, 0.35f, tape => Steady(at => tape
        .Noise(at, 0.6f, 900, 2600, attack: 0.3f, decay: 1).Tone(at, 0.6f, 1180 + 90 * at, Triangle, 0.3f, attack: 0.3f, decay: 1, vibrato: 0.03f)));

    // The editor's gizmo. Both loop.
    public static readonly SoundClip Slide = Record("slide", 1, 0.1f, tape => Steady(at => tape
        .Noise(at, 0.6f, 180, 700, attack: 0.3f, decay: 1)));

    /// <summary>
    /// The click is over after 0.03 seconds. The silence up to 0.13 sets the pace when it loops, at
    /// nearly eight clicks a second.
    /// </summary>
    public static readonly SoundClip Ratchet = Record("ratchet", 0.13f, 0.2f, tape => tape
        .Tone(0, 0.03f, 1100, Triangle, decay: 7).Noise(0, 0.012f, 2000, 6000, 0.5f));

    // Track objects.
    public static readonly SoundClip Ignite = Record("ignite", 1.3f, 0.6f, tape => tape
        .Noise(0, 1.2f, 60, 2200, endHigh: 400, attack: 0.12f, decay: 3).Crackle(0.2f, 0.9f, 14, 5000, 0.35f));

    /// <summary>
    /// The noise swells overlap, but each crackle lasts 0.125, exactly the step between swells, so
    /// the crackles follow one another without a gap.
    /// </summary>
    public static readonly SoundClip Burning = Record("burning", 1, 0.4f, tape =>
        Steady(at => tape.Noise(at, 0.6f, 60, 600, attack: 0.3f, decay: 1).Crackle(at, 0.125f, 2, 5000, 0.7f)));

    public static readonly SoundClip Boost = Record("boost", 1.1f, 0.55f, tape => tape
        .Noise(0, 1, 300, 700, endHigh: 6000, attack: 0.1f, decay: 3).Tone(0, 0.9f, 110, Saw, 0.6f, glideTo: 660, decay: 3, brightness: 1800));

    public static readonly SoundClip Spring = Record("spring", 0.6f, 0.55f, tape => tape
        .Thump(0, 0.1f, 150).Tone(0, 0.55f, 150, Triangle, glideTo: 430, vibrato: 0.16f));

    public static readonly SoundClip Thud = Record("thud", 0.5f, 0.7f, tape => tape.Thump(0, 0.4f, 110, 2).Noise(0, 0.25f, 60, 900));

    /// <summary>
    /// The three bells are far from a plain chord, and the higher ones fade sooner, at 0.6 and 0.5
    /// seconds against 0.8.
    /// </summary>
    public static readonly SoundClip Clang = Record("clang", 0.9f, 0.55f, tape => tape
        .Noise(0, 0.05f, 800, 8000).Thump(0, 0.15f, 160).Bell(0, 0.8f, 311).Bell(0, 0.6f, 467, 0.6f).Bell(0, 0.5f, 829, 0.5f));

    public static readonly SoundClip Crumble = Record("crumble", 1, 0.6f, tape => tape
        .Noise(0, 0.9f, 40, 350, 0.6f, attack: 0.03f, decay: 3).Crackle(0, 0.25f, 10, 3000, 1.4f).Crackle(0.2f, 0.65f, 12, 1400, 0.6f));

    /// <summary>
    /// Two saws, at 120 and 171, fall at different rates and waver by different amounts, so they
    /// grind against each other. The overdrive then blends them with the noise.
    /// </summary>
    public static readonly SoundClip Roar = Record("roar", 1.7f, 0.75f, tape => tape
        .Tone(0, 1.6f, 120, Saw, glideTo: 62, attack: 0.2f, decay: 2, brightness: 900, vibrato: 0.09f)
        .Tone(0, 1.5f, 171, Saw, 0.7f, glideTo: 83, attack: 0.25f, decay: 2, brightness: 1300, vibrato: 0.13f)
        .Noise(0, 1.6f, 150, 1900, endHigh: 500, attack: 0.2f, decay: 2).Overdrive(2));

    /// <summary>
    /// Two notes held together, about a major third apart: 233 / 185 is roughly 1.26.
    /// </summary>
    public static readonly SoundClip Horn = Record("horn", 0.8f, 0.45f, tape => tape
        .Tone(0, 0.7f, 185, Saw, decay: 0.5f, attack: 0.02f, brightness: 1700).Tone(0, 0.7f, 233, Saw, decay: 0.5f, attack: 0.02f, brightness: 1700));

    /// <summary>
    /// Bells last half a second whatever the gap, so they ring into one another. A clip needs at
    /// least (notes - 1) * gap + 0.5 seconds to hold them.
    /// </summary>
    private static void Chime(Tape tape, float gap, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            tape.Bell(i * gap, 0.5f, Note(notes[i]));
    }

    /// <summary>
    /// The second saw is 0.08 of a half step sharp, softer and slower to start. The slight
    /// mistuning makes the pair beat, which sounds fuller than one saw.
    /// </summary>
    private static void Brass(Tape tape, float at, float length, int note) => tape
        .Tone(at, length, Note(note), Saw, 0.6f, attack: 0.02f, decay: 1.5f, brightness: 2400)
        .Tone(at, length, Note(note + 0.08f), Saw, 0.4f, attack: 0.03f, decay: 1.5f, brightness: 1800);

    /// <summary>Lays overlapping swells all round a loop of one second.</summary>
    private static void Steady(Action<float> swell)
    {
        // Swells start every 0.125 seconds from 0 to 0.875, and the step from the last to the next
        // pass's first is the same. One of 0.6 seconds overlaps its neighbours, with up to five
        // sounding at once.
        for (var i = 0; i < 8; i++)
            swell(i / 8f);
    }
}
