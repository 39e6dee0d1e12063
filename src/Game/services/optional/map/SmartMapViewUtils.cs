/*
 * Reads and writes stars, lives, gems and the last unlocked level as integers in Stores.Plain,
 * each under its own key. Locks are not stored: they follow from the stars of the level before.
 */
namespace com.Qov.MobileThird;

/// <summary>The stored values of the level map.</summary>
public static class SmartMapViewUtils
{
    private const string LastUnlockKey = "SMV.LastLevelUnlock";
    private const string LifeKey = "Life";
    private const string GemKey = "Gem";

    /// <summary>
    /// Level 7 gives "Level.007.StarsCount" and level 1000 gives "Level.1000.StarsCount". Changing
    /// the format would cut players off from the stars they have stored.
    /// </summary>
    public static string KeyLevelStars(int level) => $"Level.{level:000}.StarsCount";

    public static string FormatLevelStars(int level) => KeyLevelStars(level);

    public static int GetStarsLevel(int level) => Stores.Plain.GetInt(KeyLevelStars(level));

    public static void SetStarsLevel(int level, int stars)
    {
        Log.Debug($"<color=green>SetStarsLevel level: {level} - stars: {stars}</color>");
        Stores.Plain.SetInt(KeyLevelStars(level), stars);
    }

    /// <summary>
    /// Level 1 is open from the start; level 5 opens once level 4 has a star count other than zero.
    /// </summary>
    public static bool IsLevelLocked(int level) => level >= 2 && GetStarsLevel(level - 1) == 0;

    public static int GetLastLevelUnlock() => Stores.Plain.GetInt(LastUnlockKey, 1);

    public static void SetLastLevelUnlock(int level) => Stores.Plain.SetInt(LastUnlockKey, level);

    public static int GetLife(int fallback) => Stores.Plain.GetInt(LifeKey, fallback);

    public static void SetLife(int life) => Stores.Plain.SetInt(LifeKey, life);

    public static int GetGem(int fallback) => Stores.Plain.GetInt(GemKey, fallback);

    public static void SetGem(int gems) => Stores.Plain.SetInt(GemKey, gems);
}
