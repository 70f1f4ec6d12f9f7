/*
 * Answers a touch first by the other object's tag and then, separately, by its name. Save points
 * store a position that OlderLevelStart reads when a level wakes, and the other cases reset the
 * time scale, leave for level 1 or clear hints away.
 */
namespace Quillorant.Game;

/// <summary>Answers the save points, the finish and the hint triggers that the older bike passes.</summary>
public sealed class triggercheck : Component
{
    /// <summary>The resume point of a ride that has passed no save point.</summary>
    public static readonly Vector3 Nowhere = Vector3.Zero;

    /// <summary>Where the older ride resumes, or <see cref="Nowhere"/>.</summary>
    public static Vector3 savepos = Nowhere;

    public void Gotolevel1()
    {
        Scenes.Load(OlderScenes.Level(1));
        CancelCalls(Gotolevel1);
    }

    public IEnumerator<Wait> waitactivetrigger(float sec)
    {
        // In a user level the time scale is left alone until the wait is over; elsewhere it is set
        // both before and after.
        if (Scenes.Current != SceneNames.UserLevel)
            GameTime.Scale = 1;
        yield return Wait.Seconds(sec);
        GameTime.Scale = 1;
    }

    protected override void OnFirstFrame() => GameTime.Scale = 1;

    protected override void OnTriggerBegin(Collider3D other)
    {
        switch (other.Object.Tag)
        {
            case "Trigger":
                StartRoutine(waitactivetrigger(2));
                break;
            case "Longtrigger":
                Log.Write("troggered ppmg");
                break;
            // A raised crash skips this case, so the body trigger's box stays on for a wreck.
            case OlderNames.FinishTag when !Motorcycle_Controller.crash:
                Named.Get<Box3D>("body trigger")?.Enabled = false;
                StartRoutine(waitactivetrigger(5));
                break;
            case OlderNames.SavePointTag:
                savepos = other.Object.Position;
                break;
            case "Helpfinish":
                // The fade ends after 0.51 s, before the load at 1 s, and isreset makes
                // OlderLevelStart drop the saved position.
                After(1, Gotolevel1);
                Leveltarget.isreset = true;
                Named.Fade("Alpha", 1, time: 0.5f, delay: 0.01f, Ease.InExpo);
                Leveltarget.PutControlsAway();
                break;
        }

        if (other.Name == "Boost")
        {
            Leveltarget.isboost = true;
            foreach (var hint in Leveltarget.ControlHints)
                Leveltarget.SlideOut(hint.Name);
        }
    }
}
