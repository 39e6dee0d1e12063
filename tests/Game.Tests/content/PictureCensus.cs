using System.Collections;
using System.Reflection;

namespace FudgeLine.Tests;

/// <summary>
/// Collects the pictures that the game holds on to: in the running world, in static tables, and in a copy of every template
/// found on the way. It looks into closures too, where clips keep the pictures that they show later.
/// </summary>
internal sealed class PictureCensus
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<string> names = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string, MethodInfo), Template> templates = [];
    private readonly Queue<Template> unbuilt = [];

    public static HashSet<string> Take()
    {
        var census = new PictureCensus();
        var statics = typeof(GameMain).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Game.Scenes.TemplateSet).Namespace && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        census.Search([World.Current, .. statics.Select(field => field.GetValue(null))]);
        while (census.unbuilt.TryDequeue(out var template))
            census.SearchCopyOf(template);
        census.names.Remove(Picture.Solid.Name);
        return census.names;
    }

    // The copy is gone before its hooks would run, as most of them need a board or a popup around them.
    private void SearchCopyOf(Template template) => new Template("Holder", holder =>
    {
        var copy = holder.AddChild(template.Name);
        template.Build(copy);
        Search([copy]);
        copy.DestroyNow();
    }).Make().DestroyNow();

    private void Search(object?[] roots)
    {
        var pending = new Stack<object?>(roots);
        while (pending.TryPop(out var item))
        {
            if (item is null or string || !seen.Add(item))
                continue;
            if (item is Picture { Name: { } name })
                names.Add(name);
            if (item is Template template && templates.TryAdd((template.Name, template.Build.Method), template))
                unbuilt.Enqueue(template);
            foreach (var part in PartsOf(item))
                pending.Push(part);
        }
    }

    private static IEnumerable<object?> PartsOf(object item) => item switch
    {
        Delegate action => action.GetInvocationList().Select(call => call.Target),
        ICollection collection => collection.Cast<object?>(),
        _ when item.GetType() is { IsGenericType: true, IsValueType: true } || IsOurs(item.GetType()) =>
            FieldsOf(item.GetType()).Select(field => field.GetValue(item)),
        _ => [],
    };

    private static bool IsOurs(Type type) => type is { IsEnum: false, Namespace: { } name }
        && (name.StartsWith(nameof(FudgeLine), StringComparison.Ordinal) || type.Assembly == typeof(GameMain).Assembly);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
