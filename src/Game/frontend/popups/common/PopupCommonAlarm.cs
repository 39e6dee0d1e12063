namespace FudgeLine.Game;

/// <summary>An error.</summary>
public sealed class PopupCommonAlarm : PopupCommon;
