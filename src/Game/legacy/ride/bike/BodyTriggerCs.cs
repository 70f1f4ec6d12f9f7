/*
 * Sorts what the body trigger touches into an end, a finish, a crash or something harmless, and
 * starts what follows. An end object goes through ReachEnd, which sets the flags at once and calls
 * a completion method after a delay. Finishblast calls the same completion methods through mee.
 * The flags are static and outlast a scene, so a new ride depends on their being cleared.
 */
namespace Quillorant.Game;

/// <summary>
/// The trigger on the older rider's body. What it touches is a crash, the end of the level, or harmless.
/// </summary>
public sealed class BodyTriggerCs : Component
{
    private const float CompletionDelay = 3;

    /// <summary>A test ride of the editor has reached its end, and can no longer crash.</summary>
    public static bool EditorlevelComplete;
    public static bool Islevelcompleted;
    public static bool UserCreatedLevelComple;

    public static BodyTriggerCs? mee { get => field.OrAbsent(); set; }

    /// <summary>Completes a level of the editor.</summary>
    public void Levelcomplete()
    {
        Log.Write($"tut completed 111  {TutorialCheck.inTutorialMoode}");
        // The tutorial only slides in its own image and button and returns, so the editor's end
        // screen stays shut and the controls stay out.
        if (TutorialCheck.inTutorialMoode)
        {
            Named.MoveY("tutorcompleteimage", 0.352613f, time: 1, delay: 0.5f);
            Named.MoveY("createlvlyes", 0.26f, time: 1, delay: 0.5f);
            Named.Fade("createAlpha", 0.3f, time: 1, delay: 0.5f);
            return;
        }

        if (MainView.mee?.NewlevelCompletesetup is { } screen)
        {
            screen.Active = true;
            screen.ShowChildren(true);
        }

        Named.ShowChildren(OlderNames.Controls, false);
    }

    public void Dailymodecompleted() => Scenes.Load(OlderScenes.UserLevelComplete);

    public void Downloadedlevel()
    {
        Log.Write("BodyTrigger Downloadedlevel existing complete");
        Crashsetup.mee?.NewlevelCompletesetup?.Active = true;
        if (Scenes.Find("Main Camera") is { } camera)
        {
            // Following is switched off as the camera goes to the origin, so that it does not
            // chase the bike away from there.
            camera.Get<SmoothFollowCs>()?.Enabled = false;
            camera.Position = Vector3.Zero;
        }

        Named.ShowChildren(OlderNames.Controls, false);
    }

    /// <summary>The button that leads from the finished tutorial into the editor.</summary>
    public void clickcontrol(Vector2 position)
    {
        if (Scenes.Current != SceneNames.Tutorial || !TouchRect.Hits("createlvlyes", position))
            return;

        // With the level still marked as completed, the editor would hide its pause button.
        TutorialCheck.inTutorialMoode = MainView.nowinTestMode = EditorlevelComplete = Islevelcompleted = false;
        loading.levelname = SceneNames.Editor;
        Scenes.Load(OlderScenes.Loading);
    }

    /// <summary>
    /// Clears only the completion mark; EditorlevelComplete is cleared by OlderLevelStart as a
    /// level wakes, or by clickcontrol.
    /// </summary>
    protected override void OnFirstFrame() => (Islevelcompleted, mee) = (false, this);

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            clickcontrol(press);
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        Log.Write(other.Name + "  +++ lvl complete??");
        if (other.Name is "LevelComplete_End" or "LevelComplete_End1")
            ReachEnd();
        if (Motorcycle_Controller.crash)
            return;

        // A finish takes the controls away and, being tested first, is not judged as a crash.
        if (other.Object.Tag == OlderNames.FinishTag)
        {
            Motorcycle_Controller.isControllable = false;
        }
        else if (!EditorlevelComplete && !IsHarmless(other.Object))
        {
            Motorcycle_Controller.crash = true;
            // Motorcycle_Controller.Tried compares this same counter with its hint steps, so a
            // crash moves the hints on by one too.
            Leveltarget.count++;
            Log.Write("Now Crash :: " + other.Name);
        }
    }

    /// <summary>
    /// Names must match exactly: "Savepoint1" is harmless, but "Savepoint2" is a crash unless its
    /// tag spares it.
    /// </summary>
    private static bool IsHarmless(SceneObject touched) =>
        touched.Tag is "Coin" or "Inventory" or OlderNames.SavePointTag
        || touched.Name is "Head001" or "Spine003" or "LeftArm001" or "RightArm001" or "Savepoint1";

    private void ReachEnd()
    {
        Log.Write("lvl complete??");
        Islevelcompleted = true;
        if (Scenes.Current == SceneNames.UserLevel)
        {
            UserCreatedLevelComple = true;
            Log.Write($"{Menu.Isdialymode} is dailymode");
            // The daily or downloaded ending is chosen at the touch, not when the delay runs out.
            After(CompletionDelay, Menu.Isdialymode ? Dailymodecompleted : Downloadedlevel);
        }
        else
        {
            Log.Write("LevelCompleted");
            // Set before OnTriggerBegin reaches its crash test, so the end object just touched is
            // not taken for a crash.
            EditorlevelComplete = true;
            After(CompletionDelay, Levelcomplete);
        }
    }
}
