using System.Reflection;

namespace FudgeLine.Game;

/// <summary>Makes the button beside it show a page, or send a message to the components of its object.</summary>
public sealed class BoosterButton : Component
{
    public BoosterButtonType type;

    /// <summary>The name of the page, or of the parameterless method that receives the message.</summary>
    public string value = "";

    public enum BoosterButtonType
    {
        Page,
        Message,
    }

    public Button button => Owner.Require<Button>();

    protected override void OnCreate() => button.Clicked += OnClick;

    private void OnClick()
    {
        if (type == BoosterButtonType.Page)
        {
            UIServer.main?.ShowPage(value);
            return;
        }

        foreach (var receiver in Owner.GetAllInChildren<Component>().Where(component => component.Owner == Owner))
            receiver.GetType().GetMethod(value, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)?.Invoke(receiver, null);
    }
}
