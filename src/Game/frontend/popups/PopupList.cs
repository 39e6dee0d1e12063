namespace FudgeLine.Game;

/// <summary>The template of each kind of popup.</summary>
public sealed class PopupList : Component
{
    private readonly Dictionary<PopupType, Template> dicPopupList = [];

    public List<PopupType> listPopupType { get; init; } = [];

    /// <summary>In step with <see cref="listPopupType"/>.</summary>
    public List<Template> listPopupObject { get; init; } = [];

    public Template? GetPopup(PopupType type) => dicPopupList.GetValueOrDefault(type);

    protected override void OnCreate()
    {
        foreach (var (type, template) in listPopupType.Zip(listPopupObject))
            dicPopupList.Add(type, template);
    }
}
