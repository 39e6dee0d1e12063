namespace FudgeLine.Game;

/// <summary>
/// One item in the list that describes an event: a fact about the player, a fact about the event's level, or a key with its own value.
/// All three convert to it, so that a sender reads as a row of a table.
/// </summary>
internal readonly struct EventEntry(Action<Dictionary<string, object>, int> write)
{
    public static implicit operator EventEntry(ParamType shared) => new((map, _) => AppEventCommonParameters.SetParam(map, shared));

    public static implicit operator EventEntry(ParamTypeIncGID ofLevel) =>
        new((map, level) => AppEventCommonParameters.SetParamIncGID(map, ofLevel, level));

    public static implicit operator EventEntry((string Key, object Value) own) => new((map, _) => map[own.Key] = own.Value);

    public void WriteTo(Dictionary<string, object> map, int level) => write(map, level);
}
