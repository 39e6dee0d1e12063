namespace FudgeLine.Game;

/// <summary>Plays to find faults: taps anything, fires boosters, and goes on pressing while the board is busy.</summary>
public sealed class RandomPlayer(int seed) : IPlayer
{
    private const int BoostersOfEachKind = 2;
    private const int TurnsToABooster = 6;
    private const int MostHastyPresses = 3;
    private const int AimingTries = 3;
    private const float AimingSeconds = 0.3f;

    private readonly Rng rng = new(seed);
    private bool stocked;

    public IEnumerator<Wait> TakeTurn(IReadOnlyList<Tap> taps)
    {
        Stock();
        var stock = PlayerDataManager.Instance.BoosterCount;
        var boosters = SceneObject.FindAll<Booster>().FindAll(booster => stock[(int)booster.boosterType] > 0);
        return boosters.Count > 0 && rng.Range(0, TurnsToABooster) == 0 ? Fire(rng.Pick(boosters)) : TapHastily(rng.Pick(taps));
    }

    private void Stock()
    {
        if (!stocked)
            Array.Fill(PlayerDataManager.Instance.BoosterCount, BoostersOfEachKind);
        stocked = true;
    }

    private IEnumerator<Wait> TapHastily(Tap tap)
    {
        LiveBoard.Click(tap.Cell);
        for (var presses = rng.Range(0, MostHastyPresses + 1); presses > 0; presses--)
        {
            yield return Wait.Seconds(rng.Range(0f, 0.5f));
            PressAnywhere();
        }
    }

    private IEnumerator<Wait> Fire(Booster booster)
    {
        var button = HeadlessHost.ScreenPointOf(booster.Owner);
        LiveBoard.Click(button);
        yield return Wait.Seconds(AimingSeconds);
        for (var tries = 0; tries < AimingTries; tries++)
        {
            PressAnywhere();
            yield return Wait.Seconds(AimingSeconds);
        }

        // Every cell was refused: a second press puts the booster away.
        if (booster.onSelect && GameMain.main.isPlaying)
            LiveBoard.Click(button);
    }

    // Once the level is decided, a press could land on a button of its result.
    private void PressAnywhere()
    {
        if (!GameMain.main.isGameResult)
            LiveBoard.Click(LiveBoard.ScreenPointOf(rng.Range(0, MapData.MaxWidth), rng.Range(0, MapData.MaxHeight)));
    }
}
