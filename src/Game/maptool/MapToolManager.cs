using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The level editor's controller.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    /// <summary>While set, no analytics are sent.</summary>
    public static bool IsMapTool { get; set; }

    /// <summary>Undoes what a test play did to the layers that were copied before it.</summary>
    public void EndTestGamePlay()
    {
        foreach (var board in MapData.main.listBoardData)
        {
            board.slots = board.orgSlots ?? board.slots;
            board.chips = board.orgChips ?? board.chips;
            board.blocks = board.orgBlocks ?? board.blocks;
            board.tunnel = board.orgTunnel ?? board.tunnel;
            board.rescueGinerManSize = board.orgRescueGingerManSize ?? board.rescueGinerManSize;
        }
    }

    internal static void ResetStatics() => IsMapTool = false;
}
