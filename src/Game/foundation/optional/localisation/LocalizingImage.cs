namespace FudgeLine.Game;

/// <summary>Swaps its image's picture for the one of the same name in the selected language.</summary>
public sealed class LocalizingImage : Component
{
    private bool isInit;
    private LanguageCode setLangCode;

    private static LanguageCode Selected => XMLStringManager.Instance.SelectedLanguageCode;

    public void Refresh()
    {
        if (Owner.Get<Image>() is { Picture: { } picture } image)
            image.Picture = XMLStringManager.Instance.GetSprite(Path.GetFileName(picture.Name));
        (isInit, setLangCode) = (true, Selected);
    }

    protected override void OnStart()
    {
        if (Selected != LanguageCode.en)
            Refresh();
    }

    protected override void OnEnable()
    {
        if (isInit && setLangCode != Selected)
            Refresh();
    }
}
