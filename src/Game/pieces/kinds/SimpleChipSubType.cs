namespace FudgeLine.Game;

/// <summary>Tells a plain candy from one that changes its colour between turns.</summary>
public enum SimpleChipSubType
{
    None = 0,
    Chameleon = 1,
}
