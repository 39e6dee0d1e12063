/*
 * Floats earned points up from a cell. SetScoreEffect takes a number from the pool, places it,
 * books its return for when the rise ends, and starts it.
 */
using System.Globalization;

namespace FudgeLine.Game;

/// <summary>A number that rises from the cell that earned it, in the colour of the crushed candy.</summary>
public sealed class ScoreEffect : Component
{
    public const float TweenTimeValue = 1.2f;

    private const float TweenPosYValue = 60;
    private const int MaxDigits = 6;
    private const int BigScore = 2000;
    private const float BigScale = 1.4f;

    public required Label Digits;

    /// <summary>The lettering of each candy colour, by colour id.</summary>
    public required TextStyle[] Fonts;

    public static void SetScoreEffect(int score, Vector2 pos, int colorId)
    {
        var number = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ScoreEffect);
        number.SetParent(GameMain.main.GameEffectCamera.Owner);
        number.Position = pos;
        // Set on every use, since a pooled number keeps its last scale: 1999 shows at 1, 2000 at
        // 1.4.
        number.LocalScale = new Vector2(score >= BigScore ? BigScale : 1);
        Pools.PoolGameEffect.Return(number, TweenTimeValue);
        number.Get<ScoreEffect>()?.StartScoreEffect(score, colorId);
    }

    public void StartScoreEffect(int score, int colorId)
    {
        var text = score.ToString(CultureInfo.InvariantCulture).TrimStart('-');
        // Drops a minus sign and keeps the last six digits, so 1234567 shows as 234567.
        Digits.Text = text[Math.Max(0, text.Length - MaxDigits)..];
        // An unknown colour, such as -1, takes the first style, so Fonts must not be empty.
        Digits.Style = Fonts[(uint)colorId < Fonts.Length ? colorId : 0];
        Owner.MoveLocalY(Owner.LocalPosition.Y + TweenPosYValue, TweenTimeValue, Ease.OutBack);
    }
}
