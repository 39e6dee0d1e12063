namespace FudgeLine.Game;

/// <summary>A <see cref="UITweener"/> that changes one value of its owner.</summary>
public abstract class UIValueTweener<T>(T initial) : UITweener
{
    public T from { get; set; } = initial;

    public T to { get; set; } = initial;

    public abstract T value { get; set; }

    public void SetStartToCurrentValue() => from = value;

    public void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>Starts the object's tween of that kind, adding one if need be, from the present value.</summary>
    protected static TTween Begin<TTween>(SceneObject owner, float duration, T target) where TTween : UIValueTweener<T>, new()
    {
        var tween = owner.Get<TTween>() ?? owner.Add<TTween>();
        (tween.from, tween.to) = (tween.value, target);
        tween.OnBegin();
        tween.Restart(duration);
        return tween;
    }

    protected virtual void OnBegin() { }
}
