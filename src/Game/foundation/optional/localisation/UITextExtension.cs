namespace FudgeLine.Game;

public static class UITextExtension
{
    public static void SetLangValue(this Label text, string key) => ServerDataTable.Instance.SetLangValue(text, key);
}
