namespace FudgeLine.Game;

/// <summary>The points that each kind of event earns.</summary>
public sealed class ScoreManager : MonoSingleton<ScoreManager>
{
    /// <summary>The points for each extra piece of a crush.</summary>
    public const int baseBlockScore = 100;

    /// <summary>Indexed by <see cref="ScoreType"/>.</summary>
    private readonly int[] scoreArray =
    [
        100, 100, // a plain crush
        120, 500, 700, 1000, // making a special
        100, 100, 200, 300, // a special's blast
        240, 240, 320, 520, 320, 240, 520, 400, 600, 800, // combinations
        3000, 1000, // a move left over, a goal item
    ];

    public int GetScoreUnit(ScoreType scoreType) => scoreType == ScoreType.None ? 0 : scoreArray[(int)scoreType];
}
