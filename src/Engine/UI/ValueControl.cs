namespace FudgeLine.Engine;

/// <summary>A control that holds a value. Its handler runs only when the value changes, from the pointer or from code.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T value = initial;

    public event Action<T>? Changed;

    public T Value
    {
        get => value;
        set
        {
            var old = this.value;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(old, this.value))
                Changed?.Invoke(this.value);
        }
    }

    public void SetSilently(T newValue)
    {
        value = Accept(newValue);
        Show();
    }

    protected override void OnCreate() => Show();

    /// <summary>Brings a requested value into range.</summary>
    protected virtual T Accept(T requested) => requested;

    /// <summary>Makes the look follow the value.</summary>
    protected abstract void Show();
}
