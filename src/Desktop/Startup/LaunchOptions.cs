using FudgeLine.Game;

namespace FudgeLine.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(StartMode Mode, string DataFolder, int Seed, bool Verbose = false);
