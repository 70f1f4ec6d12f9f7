/*
 * Picks the level as the page opens, then shows the offer or the count-down, as
 * DailyChallengeTimer's flag decides. Accepting checks the wait again, marks the ride as a
 * challenge and goes on to the level.
 */
namespace Quillorant.Game;

/// <summary>The page of the daily challenge: a level of world 1 picked at random, or the time until the next.</summary>
public sealed class DailyChallangePage_ZV : MenuPage
{
    private const int FirstLevel = 5;

    public static bool isDailyChalLevelPlaying;

    public required UpgradePage_Quillorant upgradeScriptRef;
    public required Daily_New dailyTimerRef;
    public required SceneObject YesPop; // the offer
    public required SceneObject NoPop; // the count-down
    public int dailyChalLevel;

    protected override float Stagger => 0;

    public override void Open()
    {
        dailyChalLevel = Dice.Rules.Range(FirstLevel, CreateLevelButtons_ZV.totalLevelsInGameW1 - 1);
        LevelSelection_Quillorant.SelectedLevel = dailyChalLevel;
        Log.Write(" DC SelectedLevel " + dailyChalLevel);
        menuScriptRef.Close();
        // The delay lets a Daily_New that is enabled with the page settle the flag before it is
        // read.
        After(0.2f, CheckPosibility);
        base.Open();
    }

    public void CheckPosibility()
    {
        YesPop.Active = DailyChallengeTimer.DailyChallangeActive;
        NoPop.Active = !YesPop.Active;
    }

    /// <summary>Rides the challenge.</summary>
    public void OpenUpgrade()
    {
        // Once the offer has been shown, this finds or starts a wait of about a day, which closes
        // the challenge.
        dailyTimerRef.ValidateDailyTime();
        isDailyChalLevelPlaying = true;
        upgradeScriptRef.GotoLvlFromWC();
    }

    protected override void OnEnabled()
    {
        Menu_Quillorant.IsMultiPlayer = false;
        base.OnEnabled();
        SelectWorld_ZV.selectedWorld = 1;
    }
}
