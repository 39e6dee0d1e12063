/*
 * Indexes the points table in ScoreManager, so both must keep the same order.
 */
namespace FudgeLine.Game;

/// <summary>The events that earn points.</summary>
public enum ScoreType
{
    /// <summary>
    /// GetScoreUnit answers 0 for it before the table is read.
    /// </summary>
    None = -1,
    Match3,
    ChipCrushByItemBlock,
    MakeItem2x2,
    MakeItem3x3,
    MakeItem4x1,
    MakeItem5x1,
    CrushItem2x2,
    CrushItem3x3,
    CrushItem4x1,
    CrushItem5x1,
    MixItem2x2to2x2,
    MixItem2x2to4x1,
    MixItem2x2to3x3,
    MixItem2x2to5x1,
    MixItem4x1to3x3,
    MixItem4x1to4x1,
    MixItem4x1to5x1,
    MixItem3x3to3x3,
    MixItem3x3to5x1,
    MixItem5x1to5x1,
    RemainMove,
    CollectItem,
    /// <summary>
    /// Equals 22, the table's length, and has no points itself.
    /// </summary>
    Max,
}
