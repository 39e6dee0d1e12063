namespace FudgeLine.Game;

// The score, and the combo that multiplies it.
public sealed partial class GameMain
{
    private const int HighestComboSound = 9;

    /// <summary>Setting it makes the display count up, which is also what earns the stars.</summary>
    public int Score
    {
        get => score;
        set
        {
            score = value;
            Hud.SetTargetScore(value);
        }
    }

    public int ComboCount { get; set; }

    public void StartCombo() => ComboCount = 0;

    public void IncCombo() => SoundSFX.Play(SFXIndex.Combo_1 + Math.Min(HighestComboSound, ComboCount++));

    /// <summary>Adds points while they count. Once the result is recorded, what a skipped bonus still sets off is only for show.</summary>
    public void AddScore(int points)
    {
        if (!outOfGame)
            Score += points;
    }

    private void Earn(ScoreType kind) => AddScore(ScoreManager.Instance.GetScoreUnit(kind));
}
