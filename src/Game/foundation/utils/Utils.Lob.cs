namespace FudgeLine.Game;

public static partial class Utils
{
    private const float LobHeight = 300;

    /// <summary>A point of the high arc on which a thrower sends something from <paramref name="start"/> to a target.</summary>
    public static Vector2 Lob(float t, Vector2 start, Vector2 target, Vector2 thrower) =>
        Bezier(t, start, new Vector2((thrower.X + target.X) / 2, Math.Max(thrower.Y, target.Y) + LobHeight), target);
}
