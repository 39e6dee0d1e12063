using System.Text.Json;
using System.Text.Json.Serialization;
using FudgeLine.Workbench;

// The bare window compiled ahead of time, as the game's executable is: its width, height and frame rate in, its figures out.
if (args is not [var width, var height, var rate])
{
    Console.Error.WriteLine("Give the width, the height and the frame rate.");
    return 2;
}

var run = BareRun.Measure(int.Parse(width), int.Parse(height), int.Parse(rate));
Console.WriteLine(JsonSerializer.Serialize(run, Figures.Default.BareRun));
return 0;

/// <summary>The program keeps no description of its types, so its JSON is made at build time.</summary>
[JsonSerializable(typeof(BareRun))]
internal sealed partial class Figures : JsonSerializerContext;
