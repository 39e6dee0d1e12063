namespace FudgeLine.Game;

/// <summary>A question.</summary>
public sealed class PopupCommonYesNo : PopupCommon;
