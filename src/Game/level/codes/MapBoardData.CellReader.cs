/*
 * Turns the cells of a board record into entries of the board's per-cell arrays. ReadCells gives
 * each cell its place, ReadCell takes the first token as the base, and ReadLayer handles the
 * tokens after it. MapData decodes the blocker codes and power-up letters, and codes it does not
 * know go to Skip. The "G" and "GS" layers register generators, which must exist before the
 * record's drop lists are read.
 */
using static FudgeLine.Game.RecordText;

namespace FudgeLine.Game;

// A cell is a base token (a hole, a candy or a blocker) and a token for each further layer, joined by ":".
public sealed partial class MapBoardData
{
    private const string Hole = "0";

    private void ReadCells(string? field)
    {
        // Cells run row by row, so item MaxWidth + 2 is cell 2,1. The limit keeps y below
        // MaxHeight.
        foreach (var (index, cell) in Limit(Items(field), MapData.MaxWidth * MapData.MaxHeight).Index())
            ReadCell(index % MapData.MaxWidth, index / MapData.MaxWidth, cell.Split(':'));
    }

    private void ReadCell(int x, int y, string[] tokens)
    {
        // The writer's "R", a random candy, matches no case here, so the cell keeps the values it
        // already had.
        switch (tokens[0])
        {
            case Hole:
                slots[x, y] = false;
                return;
            case "":
                Log.Warning($"A board record leaves cell {x},{y} empty, so it holds a random candy");
                break;
            case ['E', ..]:
                chips[x, y] = NoChip;
                break;
            case ['N', ..]:
                ReadCandy(x, y, tokens[0]);
                break;
            case ['O', ..]:
                ReadBlocker(x, y, tokens[0]);
                // "O13.2:4" gives order 4. The loop below meets "4" again, but it matches no layer
                // and changes nothing.
                if (MapData.IsNumberChocolate(blocks[x, y]) && tokens is [_, var order, ..])
                    inOrder[x, y] = Int(order);
                break;
        }

        foreach (var token in tokens.Skip(1))
            ReadLayer(x, y, token);
    }

    private void ReadCandy(int x, int y, string code)
    {
        // "N3H" gives colour 3 and the power-up for "H". Each arm that yields a colour has matched
        // at least two characters, so code[2..] below cannot throw.
        int? color = code switch
        {
            "N-1" => RandomChip,
            [_, '-', ..] => 1,
            [_, >= '0' and <= '9', ..] when !MapData.HasUnknownColor(code) => Digit(code[1]),
            _ => null,
        };
        if (color is null)
            Skip(code);
        else
            (chips[x, y], powerUps[x, y]) = (color.Value, MapData.GetPowerupFromLetters(code[2..]));
    }

    private void ReadBlocker(int x, int y, string code)
    {
        blocks[x, y] = MapData.GetBlockTypeFromString(code);
        if (blocks[x, y] == IBlockType.None)
            Skip(code);
    }

    private void ReadLayer(int x, int y, string token)
    {
        // The order of cases matters: the ribbon and rail patterns must precede the four-character
        // figure pattern, which also starts with "R".
        switch (token)
        {
            case ['R', 'B', 'N', .. var rest]:
                // "RBN05.2" leaves "05.2": ribbon 5 from the first two characters, knot 2 from the
                // fourth.
                ribbon[x, y] = rest.Length >= 2 ? Int(rest[..2]) : 0;
                if (rest is [_, _, _, var knotDigit])
                    knot[x, y] = Digit(knotDigit);
                break;
            case ['Y', 'A', 'R', 'N', .. var rest]:
                yarn[x, y] = true;
                if (rest is [_, var button])
                    clothButton[x, y] = Digit(button);
                break;
            case ['R', 'A', 'I', 'L', var nextX, var nextY, .. var picture]:
                // "RAIL3407" leads to cell 3,4 with picture 7; "RAIL34" sets no picture.
                SetRailNextPosition(x, y, Digit(nextX), Digit(nextY));
                if (picture.Length == 2)
                    railImage[x, y] = Int(picture);
                break;
            case ['R', 'A', 'I', 'L', ..]:
                Skip(token);
                break;
            case ['T', 'N', var number, ..]:
                tunnel[x, y] = Digit(number);
                break;
            case ['D', var direction, .. var rest]:
                ReadDirection(x, y, direction);
                dropLock[x, y] |= rest == "L";
                break;
            case "G":
                AddGeneratorDropList(new(x, y));
                break;
            case "GS":
                AddGeneratorSpecialDropList(new(x, y));
                break;
            case ['O', ..]:
                ReadBlocker(x, y, token);
                // "O6.2.5" sets the parameters to 2 and 5. The blocker lookup ignores these parts.
                if (blocks[x, y] == IBlockType.PastryBag && token.Split('.') is [_, var first, var second, ..])
                    (param1[x, y], param2[x, y]) = (Int(first), Int(second));
                break;
            case ['R', _, var w, var h] when Digit(w) > 0 && Digit(h) > 0:
                SetRescueBear(x, y, Digit(w), Digit(h));
                break;
            case "B1" or "B2":
                rockCandyTile[x, y] = Digit(token[1]);
                break;
            default:
                FlagLayer(token)?[x, y] = true;
                break;
        }
    }

    private void ReadDirection(int x, int y, char letter)
    {
        // A letter's place is the enum value, so "R" gives 1. An unknown letter leaves the
        // direction as it was.
        if (DirectionLetters.IndexOf(letter) is >= 0 and var direction)
            dropDirection[x, y] = (DropDirection)direction;
    }

    /// <summary>
    /// Returns the board's own array, so the caller's assignment marks the cell in it. A null
    /// result makes that assignment do nothing.
    /// </summary>
    private bool[,]? FlagLayer(string token) => token switch
    {
        ['S', 'A', 'F', 'E', ..] => safeObsSlot,
        ['J', ..] => jellyTile,
        "MK" => milkTile,
        "WH" => wallsH,
        "WV" => wallsV,
        "BDS" => bringDownGenerator,
        "BDE" => bringDownGoal,
        _ => null,
    };
}
