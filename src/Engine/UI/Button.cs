/*
 * Passes the dispatcher's click on to the Clicked handlers, if there are any.
 */
namespace FudgeLine.Engine;

public class Button : Control
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    protected internal override void OnClick() => Clicked?.Invoke();
}
