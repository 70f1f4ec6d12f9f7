namespace Quillorant.Game;

/// <summary>The lines of a run's summary.</summary>
public static class ScoreLines
{
    public static string Level(int score) => "Level Score :   " + score;

    public static string Total(int score) => "Total Score :   " + score;
}
