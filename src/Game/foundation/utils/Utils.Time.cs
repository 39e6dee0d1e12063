namespace FudgeLine.Game;

public static partial class Utils
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>Whole seconds from <see cref="Epoch"/> to the value as it reads, whatever its time zone.</summary>
    public static int ConvertToTimestamp(DateTime value) => (int)(value - Epoch).TotalSeconds;

    public static float ConvertToTimestampDouble(DateTime value) => (float)(value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);
}
