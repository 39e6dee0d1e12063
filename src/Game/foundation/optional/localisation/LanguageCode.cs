namespace FudgeLine.Game;

/// <summary>The names are also the elements of the string resource and the endings of the picture atlases.</summary>
public enum LanguageCode
{
    en,
    kr,
    jp,
    ch,
    de,
    fr,
    ru,
}
