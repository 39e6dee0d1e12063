namespace FudgeLine.Driver;

/// <summary>Readies a data folder as a launch of this hour leaves it, for the game that is started on it next.</summary>
public static class Today
{
    /// <summary>
    /// Launches the game headless on the folder, at this machine's time, takes the day's free spin, lets the caller change
    /// what it will, and quits. The game started next opens no roulette by itself: it would let nobody leave without the day's
    /// spin, which takes seconds that a check of something else need not spend. Should the day end before that game looks, it
    /// only offers the roulette after all.
    /// </summary>
    public static void Launch(string dataFolder, Action<HeadlessGame>? change = null)
    {
        // The stepped clock's own time zone is universal time, and the stores keep the moment with its offset, so the game
        // started next reads this moment in the machine's time zone.
        var clock = new SteppedClock { Now = DateTime.UtcNow };
        using var game = new HeadlessGame(data: new DiskFileSystem(dataFolder), clock: clock).InLobby();
        game.Player.SetDailyBonusReceived();
        change?.Invoke(game);
        game.World.Quit();
    }
}
