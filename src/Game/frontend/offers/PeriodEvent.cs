namespace FudgeLine.Game;

/// <summary>The seasons that have a pack on sale.</summary>
public enum PeriodEvent
{
    None,
    Christmas,
    Max,
}
