namespace Quillorant.Game;

// What a run leaves behind: scores, unlocked levels and achievements.
public sealed partial class GameController
{
    /// <summary>The preference that is 1 once the free second bike has been claimed.</summary>
    public const string FreeBikeClaimedKey = "onetime";

    private const string BikeUnlockedByVideoKey = "UnlockBike";
    private const int FreeBikeLevel = 3;
    private const int FailPenalty = 100;
    private const int HighestTotalScore = 100_090;

    /// <summary>The full score of level n, under entry n - 1. Both worlds share the entries.</summary>
    public static readonly int[] fixedscores = [.. Enumerable.Range(0, 30).Select(i => 1000 + 500 * i)];

    /// <summary>What each level is worth now: failures lower it until the level is completed.</summary>
    public static readonly int[] levelscores = [.. fixedscores];

    public static int TotalScore;

    public Label[] summaryTxts = [];
    public int LvlScore;

    private static bool LevelHasScore => Level >= 1 && Level <= fixedscores.Length;

    /// <summary>Opens the next level if the selected one was the newest of its world.</summary>
    public void UnlockNextLevel()
    {
        var (worldKey, levelsInWorld) = SelectWorld_ZV.selectedWorld switch
        {
            1 => (PlayerPrefManager.levels_Wa_Unlocked, CreateLevelButtons_ZV.totalLevelsInGameW1),
            2 => (PlayerPrefManager.levels_Wb_Unlocked, CreateLevelButtons_ZV.totalLevelsInGameW2),
            _ => (PlayerPrefManager.levelsUnlocked, CreateLevelButtons_ZV.totalLevelsInGame),
        };
        CreateLevelButtons_ZV.totalLevelsInGame = levelsInWorld;

        var unlocked = PlayerPrefManager.getIntVal(worldKey, 1);
        if (unlocked == Level && unlocked < levelsInWorld && !DailyChallangePage_ZV.isDailyChalLevelPlaying)
            unlocked++;
        PlayerPrefManager.setIntVal(PlayerPrefManager.levelsUnlocked, unlocked);
        PlayerPrefManager.setIntVal(worldKey, unlocked);

        var hasFreeBike =
            Preferences.GetInt(FreeBikeClaimedKey) != 0 || Preferences.GetInt(BikeUnlockedByVideoKey) != 0;
        if (unlocked == FreeBikeLevel && !hasFreeBike)
            _congratulationPopup?.Active = true;
    }

    /// <summary>Pays the level's score as coins and writes it into the summary.</summary>
    public void DisplaySummary()
    {
        summaryTxts[0].Text = ScoreLines.Level(LvlScore);
        StoreManager.AddCoins(LvlScore);
        summaryTxts[2].Text = ScoreLines.Total(StoreManager.GetCoins());
        TotalScore = Math.Clamp(TotalScore, 0, HighestTotalScore);
    }

    private static void LowerLevelScore()
    {
        if (!LevelHasScore)
            return;
        var full = fixedscores[Level - 1];
        levelscores[Level - 1] = Math.Clamp(levelscores[Level - 1] - FailPenalty, full / 2, full);
    }

    private void BankLevelScore()
    {
        LvlScore = 0;
        if (LevelHasScore)
            (LvlScore, levelscores[Level - 1]) = (levelscores[Level - 1], fixedscores[Level - 1]);
        TotalScore = PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0) + LvlScore;
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, TotalScore);
    }

    private static void ReportAchievement()
    {
        var achievements = AchievementUnlockHandler.myScript;
        switch (Level)
        {
            case 3: achievements?.EasyPeasy_Second(); break;
            case 5: achievements?.JustHalfwayThere_Forth(); break;
            case 7: achievements?.Journeyman_Seventh(); break;
            case 10: achievements?.RozorUnBeaten_Tenth(); break;
        }
    }

    private void AskForRatingOrShare()
    {
        var unlocked = PlayerPrefManager.getIntVal(PlayerPrefManager.levelsUnlocked, 1);
        Log.Write("PlayerPrefManager.getIntVal(PlayerPrefManager.levelsUnlocked):" + unlocked);
        var levelsWon = unlocked - 1;
        if (PluginManager.IsRatingDue(levelsWon))
            _ratepopup?.Active = true;
        PluginManager.Instance?.ShowSharePopUp(levelsWon);
    }
}
