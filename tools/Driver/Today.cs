using System.Globalization;

namespace FudgeLine.Driver;

/// <summary>Readies a data folder as a launch of this hour leaves it, for the game that is started on it next.</summary>
public static class Today
{
    /// <summary>
    /// Launches the game headless on the folder, at this machine's time, takes the day's free spin, lets the caller change
    /// what it will, and quits. The game started next opens no roulette by itself: it would let nobody leave without the day's
    /// spin, which takes seconds that a check of something else need not spend.
    /// </summary>
    /// <remarks>
    /// The stores keep dates in the form of the device's language, and a started game is given a plain one, so they are
    /// written in that. Should the day end before that game looks, it only offers the roulette after all.
    /// </remarks>
    public static void Launch(string dataFolder, Action<HeadlessGame>? change = null)
    {
        var language = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var clock = new SteppedClock { Now = DateTime.Now };
            using var game = new HeadlessGame(data: new DiskFileSystem(dataFolder), clock: clock).InLobby();
            game.Player.SetDailyBonusReceived();
            change?.Invoke(game);
            game.World.Quit();
        }
        finally
        {
            CultureInfo.CurrentCulture = language;
        }
    }
}
