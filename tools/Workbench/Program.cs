using System.CommandLine;
using FudgeLine.Workbench;

// A probe skips the parser, whose start-up would count against the bare window.
return args is [Probe.Verb, .. var probe] ? Probe.Serve(probe) : RunVerb(args);

static int RunVerb(string[] args) => new RootCommand("The developers' bench for Fudge Line.")
{
    new PlayCommand(),
    new RatesCommand(),
    new ShotsCommand(),
    new SoakCommand(),
    new BenchCommand(),
}.Parse(args).Invoke();
