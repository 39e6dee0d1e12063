/*
 * Carries one counter in a public field, which GameJson includes when it stores the record.
 */
namespace FudgeLine.Game;

public sealed class AnalyticsLocalData
{
    public int successiveWinCount;
}
