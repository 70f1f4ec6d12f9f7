/*
 * Turns touches into static flags that later steps act on. While boosterEnable is up, each physics
 * step pushes the body ahead; while bombblasted is up, each frame throws the body and wheels back
 * and up. A routine lowers each flag after a second. BlowUp also raises the crash that
 * Motorcycle_Controller and Crashsetup answer.
 */
namespace Quillorant.Game;

/// <summary>Pushes the older bike at a booster, blows it up at dynamite, and remembers its last save point.</summary>
public sealed class tireCamSwitch : Component
{
    public static bool boosterEnable;
    public static bool bombblasted;
    /// <summary>
    /// Crashsetup.resetBikea reads this to choose between bikeposNew and the dummy bike's place for
    /// a new bike.
    /// </summary>
    public static bool savedPoint;
    public static Vector3 bikeposNew;

    private SceneObject? obj;

    // Looked up as a blast needs them: the forks once, the wheels in each of its frames.
    private SceneObject? frontFork, rearfork, frontWheel, rearWheel;

    /// <summary>The explosion that a blast moves into place and sets off.</summary>
    public static SceneObject? objex { get => field.OrAbsent(); set; }

    /// <summary>
    /// Found once by name; if there is none, Push passes over the null and the body is not moved.
    /// </summary>
    protected override void OnFirstFrame() => obj = Scenes.Find("body");

    protected override void OnTriggerBegin(Collider3D other)
    {
        switch (other.Name)
        {
            case "Booster":
                boosterEnable = true;
                Log.Write($"boosterEnable{boosterEnable}");
                break;
            case "Dynamite":
                BlowUp(other.Object.Position);
                break;
            // Matched by name, apart from triggercheck.savepos, which goes by tag and serves
            // OlderLevelStart.
            case "savePoint":
                (savedPoint, bikeposNew) = (true, other.Object.Position);
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!boosterEnable)
            return;

        // Each boosted step starts its own wait, and the earliest to run out ends the boost.
        StartRoutine(delayToBooster());
        Log.Write($"{Object.Angles.Z} valuee");
        Push(obj, 1500, 0);
    }

    protected override void OnFrame()
    {
        if (!bombblasted)
            return;

        StartRoutine(bombblasted_a());
        (frontWheel, rearWheel) = (Scenes.Find(OlderBikeParts.FrontWheel), Scenes.Find(OlderBikeParts.RearWheel));
        Push(obj, -200, 400);
        Push(frontWheel, -30, 50);
        Push(rearWheel, -10, 10);
    }

    private static IEnumerator<Wait> delayToBooster()
    {
        yield return Wait.Seconds(1);
        boosterEnable = false;
    }

    private static IEnumerator<Wait> bombblasted_a()
    {
        yield return Wait.Seconds(1);
        bombblasted = false;
    }

    private static void Push(SceneObject? part, float x, float y) => part?.Get<Body3D>()?.AddForce(new(x, y, 0));

    private void BlowUp(Vector3 at)
    {
        objex?.Position = at;
        Motorcycle_Controller.crash = bombblasted = true;
        if (Object.Parent is { } parent)
            Log.Write(parent.Tag + ":: BombTag");
        // Emitters already playing are not restarted, and without an explosion object the loop
        // runs over an empty list.
        foreach (var emitter in objex?.AllBelow<Emitter>().Where(emitter => !emitter.IsPlaying) ?? [])
            emitter.Play();

        (frontFork, rearfork) = (Scenes.Find("front fork"), Scenes.Find("rear fork"));
        // Both forks are hidden together, and only if "polySurface1" is in the scene as well.
        if (frontFork is not null && rearfork is not null && Scenes.Find("polySurface1") is not null)
            frontFork.Active = rearfork.Active = false;
    }
}
