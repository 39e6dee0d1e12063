/*
 * Spells the board as text, cell by cell, for storing in a level's records. GetBoardJsonFormat
 * walks the grid and GetSlotInfoJsonFormat joins one cell's tokens, which the small helpers supply
 * from the per-cell arrays and generator and rail dictionaries. A helper returns null or an empty
 * string when its layer has nothing to store. Changes to a token's form must be matched in the
 * cell reader, which picks tokens apart by character position.
 */
using static FudgeLine.Game.RecordText;

namespace FudgeLine.Game;

// Writes each cell as the tokens that the cell reader takes.
public sealed partial class MapBoardData
{
    /// <summary>Indexed by <see cref="DropDirection"/>.</summary>
    private const string DirectionLetters = "DRLU";

    /// <summary>
    /// The outer loop is y, so cells come out row by row; the reader derives x and y from this
    /// order.
    /// </summary>
    public string GetBoardJsonFormat(GoalTarget goalTarget) => string.Join(',',
        from y in Enumerable.Range(0, MapData.MaxHeight)
        from x in Enumerable.Range(0, MapData.MaxWidth)
        select GetSlotInfoJsonFormat(x, y, goalTarget));

    public string GetSlotInfoJsonFormat(int x, int y, GoalTarget goalTarget)
    {
        // The base token or the hole must come first, since the reader decides what the cell is
        // from its first token.
        string?[] tokens = slots[x, y]
            ?
            [
                BaseToken(x, y), GeneratorToken(new(x, y)), DirectionToken(x, y), SecondBlockerToken(x, y), FigureToken(x, y),
                .. FloorTokens(x, y), BringDownToken(x, y, goalTarget), RailToken(x, y),
                .. FittingTokens(x, y), .. WallTokens(x, y),
            ]
            : [Hole, .. FloorTokens(x, y), .. WallTokens(x, y)];
        return string.Join(':', tokens.Where(token => !string.IsNullOrEmpty(token)));
    }

    /// <summary>
    /// The token argument is built even when isSet is false, so the expression passed in must not
    /// throw. Null lets callers chain alternatives with "??".
    /// </summary>
    private static string? When(bool isSet, string token) => isSet ? token : null;

    private string BaseToken(int x, int y)
    {
        var block = blocks[x, y];
        // A blocker that fills its cell hides the candy. One that shares the cell, or has no code,
        // falls through to the candy below.
        if (!MapData.IsBlockTypeIncludingChip(block) && MapData.GetBlockJsonFormat(block) is not "" and var code)
            return MapData.IsNumberChocolate(block) ? $"{code}:{Text(inOrder[x, y])}" : code;

        return (powerUps[x, y], chips[x, y]) switch
        {
            (Powerup.None, RandomChip) => "R",
            (Powerup.None, NoChip) => "E",
            var (powerup, color) => MapData.GetChipJsonFormat(MapData.GetChipTypeFromPower(powerup), color),
        };
    }

    /// <summary>
    /// "GS" wins when the cell is in both dictionaries, in line with the drop-list writer, which
    /// then omits the ordinary list.
    /// </summary>
    private string? GeneratorToken(BoardPosition cell) =>
        When(dicGeneratorSpecialDropBlock.ContainsKey(cell), "GS") ?? When(dicGeneratorDropBlock.ContainsKey(cell), "G");

    private string? DirectionToken(int x, int y)
    {
        var token = $"D{DirectionLetters[(int)dropDirection[x, y]]}";
        // Down is implied unless locked: unlocked down writes nothing, locked down "DDL", unlocked
        // right "DR".
        return dropLock[x, y] ? token + "L" : When(dropDirection[x, y] != DropDirection.Down, token);
    }

    private string? SecondBlockerToken(int x, int y)
    {
        // A pastry bag already has its plain code as base token, so this one exists to carry its
        // parameters, as in "O6.2.5".
        var code = MapData.GetBlockJsonFormat(blocks[x, y]);
        return blocks[x, y] == IBlockType.PastryBag
            ? When(param1[x, y] != 0 || param2[x, y] != 0, $"{code}.{Join('.', param1[x, y], param2[x, y])}")
            : When(MapData.IsBlockTypeIncludingChip(blocks[x, y]), code);
    }

    private string? FigureToken(int x, int y) => When(rescueGinerManSize[x, y] != RescueGingerManSize.Null, rescueGinerManSize[x, y].Code);

    private string?[] FloorTokens(int x, int y) =>
        [When(rockCandyTile[x, y] > 0, $"B{rockCandyTile[x, y]}"), When(jellyTile[x, y], "J"), When(milkTile[x, y], "MK")];

    private string? BringDownToken(int x, int y, GoalTarget mode) =>
        MapData.BringsPiecesDown(mode) ? When(bringDownGenerator[x, y], "BDS") ?? When(bringDownGoal[x, y], "BDE") : null;

    /// <summary>
    /// The reader takes one character per coordinate and exactly two for the picture, hence the
    /// padding: "RAIL3407".
    /// </summary>
    private string? RailToken(int x, int y) => dicRailNextPosition.TryGetValue(new(x, y), out var next)
        ? $"RAIL{next.x}{next.y}{When(railImage[x, y] > 0, $"{railImage[x, y]:00}")}"
        : null;

    private string?[] FittingTokens(int x, int y) =>
    [
        When(safeObsSlot[x, y], "SAFE"),
        When(tunnel[x, y] > 0, $"TN{tunnel[x, y]}"),
        When(ribbon[x, y] > 0, $"RBN{ribbon[x, y]:00}{When(knot[x, y] > 0, $".{knot[x, y]}")}"),
        When(yarn[x, y], $"YARN{When(clothButton[x, y] > 0, $".{clothButton[x, y]}")}"),
    ];

    private string?[] WallTokens(int x, int y) => [When(wallsH[x, y], "WH"), When(wallsV[x, y], "WV")];
}
