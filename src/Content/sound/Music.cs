/*
 * Holds the game's music as written scores, which ToClip turns into clips when the class is
 * initialised. The scores here have sixteen chords, so sixteen bars, and their tunes match with
 * sixteen groups of eight signs. A change to Chords must keep that match, since the clip's length
 * comes from the chords alone.
 */
namespace Quillorant.Content;

/// <summary>The music loops.</summary>
public static class Music
{
    /// <summary>
    /// Half steps above the key note for the seven steps of a scale; higher steps wrap into the
    /// next octave. In Major, step 9 is 9 % 7 = 2, so 4 + 12 = 16. The scales must stay above the
    /// songs: static fields are set in textual order, and a song placed earlier would get null.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// The gap of three half steps between 1 and 4 sets this scale apart from the other two.
    /// </summary>
    private static readonly int[] Desert = [0, 1, 4, 5, 7, 8, 10];

    /// <summary>
    /// A bar lasts 240 / 108, about 2.2 seconds, so the loop runs for some 35.6. The tune opens
    /// with step 7 held for two eighths, a rest, then step 7 again.
    /// </summary>
    public static readonly SoundClip Menu = new Song("menu", 108, -3, Minor)
    {
        Chords = "0526052633565266",
        Tune = "7-.7-46- 7---5--. 4-.4-24- 6-----.. 7-.7-46- 7---9-7- 6-4-2-4- 3---1--. " +
            "5---7--- a---9-7- 9---7-5- 8---6--. 7-9-c--- b---9-6- 8-----a- 8---6--.",
        Kick = "x.....x.x.......",
        Bass = "0..0..0.0..0.4..",
        Guitar = "x..x..x.........",
        Plucks = "........4.7.4.2.",
        Lead = Waves.Saw,
    }.ToClip();

    /// <summary>The wooded hills.</summary>
    public static readonly SoundClip Forest = new Song("forest", 132, -5, Major)
    {
        Chords = "0034053453043344",
        Tune = "4-47-49- 7---.457 a-97-5-7 8---4--. 4-47-49- 7---.579 a-9-7-5- 4---8--. " +
            "9--9-7-9 a---7--. b--b-9-7 8---4--. 5-7-a-7- c-a-7-a- b---8--- b-a-9-8-",
        Kick = "x...x...x.x.x...",
        Bass = "0.0.7.0.0.0.7.4.",
        Guitar = "..x...x...x..x..",
        Plucks = "0...4...7...4...",
    }.ToClip();

    /// <summary>The canyon and its ruins.</summary>
    public static readonly SoundClip Canyon = new Song("canyon", 116, -8, Desert)
    {
        Chords = "0010061033106610",
        Tune = "7---89b- a9-87--. 8---a-8- 7-----.. 7---89b- a-8-6--. 8-a-8-6- 7-----.. " +
            "a--c-ba- c---e-c- c-a-8-a- b---9--. d--c-ba- 8---a--. c-ba-98- 7-----..",
        Kick = "x..x..x...x.....",
        Snare = "........x.....x.",
        Cymbal = "..xx..x...xx..x.",
        Bass = "0..0..0...0.4.0.",
        Plucks = "0.4.7.4.0.4.7.44",
        Lead = Waves.Saw,
    }.ToClip();

    /// <summary>
    /// Kick, snare, bass and lead are left at Song's defaults: a kick on each beat, the snare on
    /// the second and fourth, and a square wave. Plucks stay empty, which plays nothing.
    /// </summary>
    public static readonly SoundClip Race = new Song("race", 156, -8, Minor)
    {
        Chords = "0056005633505566",
        Tune = "7.7.9.7. b-a-9-7- 9--7-5-- 8---6--. 7.7.9.7. b-a-9-b- c--b-9-- d---a--. " +
            "a-a-c-a- e---c--. c-b-9-7- b---7--. 9-c-e-c- 9-c-e-c- d---a--- d-c-b-8-",
        Cymbal = "x.xxx.xxx.xxx.xx",
        Guitar = "x.x.x..x..x.x.x.",
    }.ToClip();

    /// <summary>Calm, for building a track.</summary>
    public static readonly SoundClip Workshop = new Song("workshop", 92, -7, Major)
    {
        Chords = "0514023405143340",
        Tune = "9---b--- 9-7----. 8---a-8- 6-----.. 9---b--- d-b-9--. a---c-a- 8-----.. " +
            "........ 7-9-c--- a-----8- b---8--. ........ c-a-7--- 8---6--- 7-----..",
        Kick = "x......x..x.....",
        Snare = "........x.......",
        Cymbal = "..x...x...x...x.",
        Bass = "0......0..4.....",
        Plucks = "0.4.7.9.7.4.7.4.",
        Lead = Waves.Triangle,
    }.ToClip();

    /// <summary>The older generation's.</summary>
    public static readonly SoundClip Arcade = new Song("arcade", 140, -3, Minor)
    {
        Chords = "0066554400663344",
        Tune = "4.7.9-7- b-9-7--. 3.6.8-6- a-8-6--. 2.5.7-5- 9-7-5-7- 8---6--- 4-----.. " +
            "b--9--7- b-c-b-9- a--8--6- a-b-a-8- 7--a--c- e-c-a-7- b---d--- b-8-6-4-",
        Bass = "0.7.0.7.0.7.0.7.",
        Plucks = "0247024702470247",
    }.ToClip();
}
