namespace FudgeLine.Engine;

/// <summary>The kinds of system that a program can run on.</summary>
public enum SystemKind
{
    Linux,
    Windows,
    OSX,
    Android,
    iOS,
    WebGL,
}
