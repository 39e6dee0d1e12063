namespace FudgeLine.Game;

/// <summary>The game's three object pools. Asking for one that is not loaded is an error.</summary>
public static class Pools
{
    public const string BlocksName = "Blocks";
    public const string EffectName = "GameEffect";
    public const string PlayingName = "GamePlaying";

    public static Pool PoolGameBlocks => Named(BlocksName);
    public static Pool PoolGameEffect => Named(EffectName);
    public static Pool PoolGamePlaying => Named(PlayingName);
    public static bool IsEnablePoolGameBlocks => Pool.Find(BlocksName) != null;
    public static bool IsEnablePoolGameEffect => Pool.Find(EffectName) != null;

    /// <summary>Puts a spawned member at a place in the world and takes it back after some seconds.</summary>
    public static SceneObject Show(this Pool pool, SceneObject member, Vector2 position, float seconds)
    {
        member.Position = position;
        pool.Return(member, seconds);
        return member;
    }

    private static Pool Named(string name) => Pool.Find(name) ?? throw new InvalidOperationException($"The pool '{name}' is not loaded.");
}
