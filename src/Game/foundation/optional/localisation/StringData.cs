namespace FudgeLine.Game;

/// <summary>A key and its text in the selected language.</summary>
public sealed record StringData(string m_strIndex, string m_strData);
