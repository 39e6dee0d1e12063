/*
 * Switches the game between languages. LoadData replaces the text table at once, then a routine
 * loads the matching pictures and, except on a first load, has the localized labels and images in
 * the scene refresh themselves behind a loading display. Lookups read whatever is loaded at that
 * moment.
 */
namespace FudgeLine.Game;

/// <summary>Holds the selected language with its texts and its pictures.</summary>
public sealed class XMLStringManager : MonoSingleton<XMLStringManager>
{
    private const string StringResource = "Table/StrIndex";
    private const string AtlasPrefix = "AtlasLocalizeImage/AtlasLocalize_";

    public TextStyle[] FontListByLanguageCode = [];

    private Dictionary<string, Picture>? dicLocalizeAtlas;
    private bool isInit;

    public LanguageCode SelectedLanguageCode { get; private set; }
    public StringDataTable Table { get; private set; } = new();

    public void LoadData(LanguageCode newLangCode, bool firstLoad = false)
    {
        // Must be worked out before the next line overwrites the selection. The enum's default is
        // en, so the load in OnCreate counts as unchanged: isInit lets the texts load, but no
        // routine runs and dicLocalizeAtlas stays null.
        var changed = newLangCode != SelectedLanguageCode;
        (Table, SelectedLanguageCode) = (new StringDataTable(), newLangCode);
        if (changed || !isInit)
            Table.Load(StringResource, newLangCode);
        isInit = true;
        if (changed)
            Start(RefreshAllLocalizingUI(newLangCode, firstLoad));
    }

    public string GetString(string index) => Table.LookupData(index, out var data) ? data.m_strData : "";

    public Picture? GetSprite(string imageName) =>
        dicLocalizeAtlas != null && dicLocalizeAtlas.TryGetValue(imageName, out var picture) ? picture : (Picture?)null;

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadData(LanguageCode.en, firstLoad: true);
    }

    private IEnumerator<Wait> RefreshAllLocalizingUI(LanguageCode newLangCode, bool firstLoad)
    {
        if (!firstLoad)
        {
            UIManager.Instance.ShowLoading();
            yield return Wait.Frame;
        }

        // Has to precede the refreshes, since images fetch their pictures through GetSprite.
        dicLocalizeAtlas = Assets.PicturesIn(AtlasPrefix + newLangCode);
        if (firstLoad)
            yield break;
        SceneObject.FindAll<LocalizingText>().ForEach(text => text.Refresh());
        SceneObject.FindAll<LocalizingImage>().ForEach(image => image.Refresh());
        UIManager.Instance.HideLoading();
    }
}
