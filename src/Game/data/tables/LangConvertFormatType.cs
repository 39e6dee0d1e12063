namespace FudgeLine.Game;

/// <summary>The placeholders of language texts, in the order in which they are replaced.</summary>
public enum LangConvertFormatType
{
    Level,
    Point,
    Star,
    Count,
    Episode,
    Stage,
    Name,
    UserName,
    ItemName,
    Currentcy,
    Time,
    Sale,
    Coin,
    Token,
}
