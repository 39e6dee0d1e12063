using System.CommandLine;
using FudgeLine.Workbench;

return new RootCommand("The developers' bench for Fudge Line.") { new PlayCommand(), new RatesCommand(), new ShotsCommand(), new SoakCommand() }.Parse(args).Invoke();
