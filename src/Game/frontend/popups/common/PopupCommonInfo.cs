namespace FudgeLine.Game;

/// <summary>A notice.</summary>
public sealed class PopupCommonInfo : PopupCommon;
