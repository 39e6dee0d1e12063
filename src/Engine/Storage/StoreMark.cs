namespace FudgeLine.Engine;

/// <summary>What a store held at one moment, and whether it held more than its last commit then.</summary>
internal readonly record struct StoreMark(SortedDictionary<string, string> Values, bool Changed);
