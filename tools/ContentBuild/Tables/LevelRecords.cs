using System.Text.Json.Nodes;

namespace FudgeLine.ContentBuild.Tables;

/// <summary>A level as the tables hold it: its row of the level table and its rows of the board table.</summary>
public sealed record LevelRecords(JsonObject Level, IReadOnlyList<JsonObject> Boards);
