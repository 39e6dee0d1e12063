namespace FudgeLine.Game;

/// <summary>Makes the board objects that no pool lends out (cells, blockers, floors, walls) by the name of their template.</summary>
public sealed class ContentAssistant : Component
{
    public static ContentAssistant main = null!;

    public required List<ContentAssistantItem> cItems;

    private readonly Dictionary<string, Template> content = [];

    /// <summary>What the last request made.</summary>
    public SceneObject? zObj { get; private set; }

    /// <summary>A new object without a parent. An unknown name is logged and gives an empty object.</summary>
    public SceneObject GetItem(string key) => zObj = (content.GetValueOrDefault(key) ?? Assets.Missing(key)).Make();

    public SceneObject GetItem(string key, Vector2 position)
    {
        var made = GetItem(key);
        made.Position = position;
        return made;
    }

    public SceneObject GetItem(string key, Vector2 position, float rotation)
    {
        var made = GetItem(key, position);
        made.Rotation = rotation;
        return made;
    }

    internal static void ResetStatics() => main = null!;

    protected override void OnCreate()
    {
        main = this;
        foreach (var (template, _) in cItems)
            content.Add(template.Name, template);
    }
}
