using System.Globalization;

namespace FudgeLine.Game;

/// <summary>How the numbers and icons of the display are written, and how they call attention to a change.</summary>
internal static class Counters
{
    private const float PulseScale = 2;
    private const float PulseSeconds = 0.2f;

    public static void Show(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    public static void Pulse(this Visual counter, float settleSeconds = PulseSeconds)
    {
        var target = counter.Owner;
        target.KillTweens();
        Tween.Sequence(target.ScaleTo(PulseScale, PulseSeconds), target.ScaleTo(1, settleSeconds));
    }

    /// <summary>Plays a pooled effect on top of a part of the display.</summary>
    public static SceneObject ShowEffect(this SceneObject part, SpawnStringEffectType kind, float seconds)
    {
        var effect = SpawnStringEffect.GetSpawnEffectObject(kind);
        effect.SetParent(part, keepWorldPlace: false);
        effect.LocalPosition = Vector2.Zero;
        Pools.PoolGameEffect.Return(effect, seconds);
        return effect;
    }
}
