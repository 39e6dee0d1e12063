using System.Text.Json;

namespace FudgeLine.Game;

public static partial class Utils
{
    public static Dictionary<string, JsonElement> JsonToDict(string strInputJson) =>
        GameJson.Read<Dictionary<string, JsonElement>>(strInputJson) ?? [];

    /// <summary>The members of a JSON object as form fields. Servers refuse an empty form, so that gets a field of no meaning.</summary>
    public static Dictionary<string, string> JsonToWebForm(string strInputJson)
    {
        var form = JsonToDict(strInputJson)
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Key, member => member.Value.ToString());
        return form.Count > 0 ? form : new() { ["this post is null"] = "0" };
    }
}
