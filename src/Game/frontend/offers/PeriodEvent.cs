namespace FudgeLine.Game;

public enum PeriodEvent
{
    None,
    Christmas,
    Max,
}
