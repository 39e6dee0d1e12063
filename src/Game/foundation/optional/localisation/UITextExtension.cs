namespace FudgeLine.Game;

/// <summary>Sets a label from the language table.</summary>
public static class UITextExtension
{
    public static void SetLangValue(this Label text, string key) => ServerDataTable.Instance.SetLangValue(text, key);
}
