namespace FudgeLine.Game;

/// <summary>How the picture of a rolling candy is turned and moved.</summary>
internal static class RollingPicture
{
    public const float CrushSeconds = 0.6f;

    public static bool CanRollTo(Side side) => Array.IndexOf(Utils.straightSides, side) >= 0;

    public static void Face(SceneObject picture, Side side) => picture.LocalRotation = side switch
    {
        Side.Bottom => 180,
        Side.Right => -90,
        Side.Left => 90,
        _ => 0,
    };

    /// <summary>Starts the step, and gives the wait for its end.</summary>
    public static Wait RollTo(SceneObject picture, Vector2 position, float seconds)
    {
        picture.Move(position, seconds, Ease.Linear);
        return Wait.Seconds(seconds);
    }

    public static void Burst(SceneObject picture, SpawnStringEffectType effect)
    {
        SpawnStringEffect.Show(effect, picture.Position, CrushSeconds);
        Pools.PoolGameBlocks.Return(picture);
    }
}
