/*
 * Generates random level and board records and checks that reading and writing them is stable and
 * that a level read from them can be filled. Small generators for digits, candies and layers are
 * joined by List and Text into the fields of a record, and Records puts the fields together. When
 * asked for mangled records, it passes the text fields through Mangle or replaces them with NULL
 * or null. Levels.Json turns records into text for the comparisons and for printing a failing
 * sample.
 */
using System.Globalization;
using CsCheck;

namespace FudgeLine.Tests;

/// <summary>Reads and writes sound and mangled records. The tables are static, so samples run on one thread.</summary>
public sealed class RecordPropertyTests
{
    /// <summary>
    /// Taken from the enum, so a new kind with a code is covered without a change here. Kinds with
    /// an empty code are left out because they have no text form.
    /// </summary>
    private static readonly string[] Blockers =
        [.. Enum.GetValues<IBlockType>().Select(MapData.GetBlockJsonFormat).Where(code => code != "")];

    private static readonly Gen<string> Digit = Gen.Int[0, 8].Select(digit => $"{digit}");
    /// <summary>
    /// Mixes small numbers, a few of them negative, with the full range of int, so extreme values
    /// turn up too.
    /// </summary>
    private static readonly Gen<string> Number = Gen.OneOf(Gen.Int[-2, 60], Gen.Int).Select(RecordText.Text);
    private static readonly Gen<string> Position = Text("{0}{1}", Digit, Digit);
    /// <summary>
    /// The two leading spaces split into two empty suffixes, which makes plain candies such as N1
    /// twice as likely as any one suffix. Colour 7 and the minus sign give codes such as N7 and N-1
    /// that do not name a candy the reader keeps.
    /// </summary>
    private static readonly Gen<string> Candy = Text("N{0}{1}", Words("0 1 2 3 6 7 9 -"), Words("  B W H V C D DL DLE L R O 1"));

    /// <summary>
    /// The suffix after a rail position is either empty or 07, so both RAIL34 and RAIL3407 occur.
    /// </summary>
    private static readonly Gen<string> Layer = Gen.OneOf(
        Words("G GS DL DR DU DDL DRL O1 O6.2.3 RB24 RB33 B1 B2 J MK BDS BDE SAFE TN3 RBN04 RBN12.3 YARN YARN.2 WH WV 2"),
        Text("RAIL{0}{1}", Position, Words(" 07")));

    private static readonly Gen<string> Cell =
        Text("{0}:{1}", Gen.OneOf(Words("0 R E O6"), Candy, Any(Blockers)), List(Layer, ':', most: 5));

    /// <summary>
    /// An ordinary list may have eight entries, one more than the seven that a written record has.
    /// </summary>
    private static readonly Gen<string> DropList = Gen.OneOf(
        Text("{0}={1}", Position, List(Gen.OneOf(Candy, Words("0 E")), ':', most: 8)),
        Text("GS|{0}={1}", Position, List(Text("{0}-{1}", Candy, Number), ':', most: 4)));

    private static readonly Gen<string> Parameter = Gen.OneOf(
        Words("KeepShow Prob ReducingMoveCount"),
        Text("{0}:{1}", Words("KeepShow Prob ThrowProb Direction ReducingMoveCount"), List(Number, '/', most: 7)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_is_stable_after_one_read_and_write_in_any_culture(bool mangled) => Records(mangled).Sample(
        records =>
        {
            // The first write may drop or reorder what it cannot keep, so its result is compared
            // with a second pass and not with the generated records. The last check reads the same
            // records under another culture and must give the same text.
            var written = Levels.Write(Levels.Read(records));
            Assert.Equal(Levels.Json(written), Levels.Json(Levels.Write(Levels.Read(written))));
            Assert.Equal(Levels.Json(written), InForeignCulture(() => Levels.Json(Levels.Write(Levels.Read(records)))));
        },
        iter: 400, threads: 1, print: Levels.Json);

    [Fact]
    public void A_mangled_level_can_still_be_filled() => Records(mangled: true).Sample(
        records =>
        {
            var board = Levels.Read(records).CurrentMapBoardData;
            board.InitForGamePlay();
            board.FirstChipGeneration();
            // The range is the second half of the test; the first is that neither preparing nor
            // filling the board throws.
            Assert.All(board.chips.Cast<int>(), chip => Assert.True(chip is (>= -1 and <= 5) or 9));
        },
        iter: 200, threads: 1, print: Levels.Json);

    private static Gen<(PacketGameLevelData, PacketGameMapData[])> Records(bool mangled)
    {
        // Up to 83 cells are drawn, two more than nine rows of nine, so surplus cells are tried
        // even in sound records.
        var boards = Gen.Select(
            Field(List(Cell, ',', most: 83)),
            Field(List(DropList, ',', most: 30)),
            Field(List(Number, ',', most: 7)),
            Field(Text("Tutorial:{0}", List(Number, ',', most: 4))),
            Field(List(Text("{0}{1}:{2}", Position, Position, Position), ',', most: 2)),
            Field(List(Gen.OneOf(Position, Words("-1-1")), ':', most: 2)),
            Field(List(Text("{0}:{1}{2}", Position, Digit, Words("C R")), ',', most: 2)),
            Gen.Int[0, 3],
            (cells, drop, colors, tutorial, moving, road, rotation, mid) => new PacketGameMapData
            {
                gid = 1,
                mid = mid,
                board_data = cells,
                drop = drop,
                drop_block_prob = colors,
                map_param = tutorial,
                moving = moving,
                road = road,
                rotation = rotation,
            });
        // The mode runs past both ends of its usual values, and a mangled board count can be any
        // int, negative or huge.
        var levels = Gen.Select(
            Field(List(Text("{0}:{1}", Words("N1 O1 RB KEY "), Number), ',', most: 6)),
            Field(List(Parameter, ',', most: 4)),
            Gen.Int[-1, 11],
            mangled ? Gen.OneOf(Gen.Int[-1, 3], Gen.Int) : Gen.Int[1, 3],
            (goals, parameters, mode, boardCount) => new PacketGameLevelData
            {
                gid = 1,
                collect_data = goals,
                map_mode = parameters,
                game_mode = mode,
                map_count = boardCount,
            });

        // A level always gets its first board, or there would be nothing to write back.
        return Gen.Select(levels, boards, boards.Array[0, 2], (level, first, others) =>
        {
            (first.mid, level.map_count) = (1, Math.Max(1, level.map_count));
            // The other boards keep their drawn numbers from 0 to 3, so they can repeat number 1,
            // repeat each other or lie beyond map_count.
            return (level, others.Prepend(first).ToArray());
        });

        // About one mangled field in ten is the word NULL or a null reference; the rest are edited
        // text.
        Gen<string> Field(Gen<string> sound) =>
            mangled ? Gen.Frequency((9, Mangle(sound)), (1, Any("NULL", null!))) : sound;
    }

    /// <summary>Cuts characters out and puts others in, the format's own separators above all.</summary>
    private static Gen<string> Mangle(Gen<string> sound) => Gen.Select(
        sound,
        Gen.Select(Gen.Int[0, 2000], Gen.Int[0, 3], Gen.String[Gen.Char[",:.-=|/ 019NORGSDé٣"], 0, 2]).Array[1, 25],
        (text, edits) => edits.Aggregate(text, (result, edit) =>
        {
            // Each edit works on the result of the one before. The remainder allows a position
            // just past the end, and the cut is clipped to what is left: with 5 characters, 2000
            // becomes 2000 % 6 = 2, and at most 3 characters go. Empty text gives position 0 and
            // no cut, so the insertion still works.
            var (position, cut, insert) = edit;
            position %= result.Length + 1;
            return result.Remove(position, Math.Min(cut, result.Length - position)).Insert(position, insert);
        }));

    /// <summary>
    /// Runs the action with a decimal comma and a minus sign that is not the ASCII hyphen, so
    /// number text that follows the current culture would differ. The invariant culture is
    /// read-only, hence the clone. The finally block restores the thread's culture even if the
    /// action throws, or later samples would run under the foreign one.
    /// </summary>
    private static string InForeignCulture(Func<string> action)
    {
        var usual = CultureInfo.CurrentCulture;
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        foreign.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "\u2212" };
        CultureInfo.CurrentCulture = foreign;
        try
        {
            return action();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Needs at least one text. A text listed twice is drawn twice as often.
    /// </summary>
    private static Gen<string> Any(params string[] texts) => Gen.Int[0, texts.Length - 1].Select(index => texts[index]);

    private static Gen<string> Words(string words) => Any(words.Split(' '));

    private static Gen<string> List(Gen<string> item, char separator, int most) =>
        item.Array[0, most].Select(items => string.Join(separator, items));

    /// <summary>
    /// Starts from an empty array and appends one drawn value per part, so part n fills placeholder
    /// n of the format.
    /// </summary>
    private static Gen<string> Text(string format, params Gen<string>[] parts) => parts
        .Aggregate(Gen.Const(Array.Empty<object>()), (done, part) => Gen.Select(done, part, (a, b) => a.Append(b).ToArray()))
        .Select(values => string.Format(CultureInfo.InvariantCulture, format, values));
}
