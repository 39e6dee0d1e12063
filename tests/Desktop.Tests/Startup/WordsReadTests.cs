namespace FudgeLine.Tests;

/// <summary>What a reader of printed text made of refusal boxes, in the fonts that the box takes, read as they stand.</summary>
public sealed class WordsReadTests
{
    public static TheoryData<string, bool, string> Readings => new()
    {
        // A scalable font, and the fixed font of a bare X server, at their own size: the pointer reads as a letter, and in the
        // fixed font a wrapped line comes after the button, "to" as "ta" and the folder's name in two words.
        {
            "MHicbt/a-file", true,
            "© Fudge Line cannot write to its data folder\n‘/imp/fudgeline-MHicbt/o-file’: that is a file, not a\nfolder.\n\nOK\n\n"
        },
        {
            "SuheKN/a-file", true,
            "Fudge Line cannot write ta its data folder\n\n* /tmp/fudgel ine-SuheKN/a-file' :\n\nfolder.\n\nh\n\nOK\n\n" +
            "that is a file, not a\n"
        },

        // Both, three times as large.
        {
            "MHicbt/a-file", true,
            "&§ Fudge Line cannot write to its data folder\n‘/tmp/fudageline-MHicbt/a-file’: that is a file, not a\n\nfolder.\n"
        },
        {
            "SuheKN/a-file", true,
            "Fudge Line cannot write to its data folder\n‘/tmp/fudgeline-SuhekN/a-file': that is a file, not a\n\nfolder.\n"
        },

        // Another fault of the same folder.
        {
            "SuheKN/read-only", false,
            "Fudge Line cannot write to its data folder\n‘/tmp/fudgeline-SuhekN/read-only': you are not allowed to\n\nwrite in it.\n"
        },
        {
            "MHicbt/read-only", false,
            "© Fudge Line cannot write to its data folder\n‘/tmp/fudgeline-MHicbt/read-only': you ore not allowed to\n" +
            "write in it.\n\nOK\n\n"
        },

        // The words in one line, whose end runs past the edge of a small screen.
        {
            "ThosUa/a-file", false,
            "€3 Fudge Line cannot write to its data folder '/tmp/fudgeline-ThosUa/a-file': that is ¢ 9} Fudge Line cc\n\n"
        },
        {
            "aGiKlE/a-file", false,
            "(x) Fudge Line cannot write ta its data folder '/tmp/fudgeline-aGiK1E/a-file\n\nLS ok\n\n"
        },

        // The refusal with a word or a line lost, a word changed, or another folder.
        {
            "SuheKN/a-file", false,
            "Fudge Line cannot write to its data folder\n‘/tmp/fudgeline-SuhekN/a-file': that is a file, not a\n\n"
        },
        {
            "SuheKN/a-file", false,
            "Fudge Line can write to its data folder\n‘/tmp/fudgeline-SuhekN/a-file': that is a file, not a\n\nfolder.\n"
        },
        {
            "SuheKN/a-file", false,
            "Fudge Line cannot write to its data folder\n‘/tmp/fudgeline-SuhekN/a-file': that is a file, a\n\nfolder.\n"
        },
        {
            "SuheKN/a-file", false,
            "Fudge Line cannot write to its data folder\n‘/tmp/fudgeline-ZQxwvy/a-file': that is a file, not a\n\nfolder.\n"
        },
        {
            "SuheKN/a-file", false,
            "Fudge Line cannot write to its data folder\n‘/home/player/.local/share/fudgeline': that is a file, not a\n\nfolder.\n"
        },

        // A box not drawn yet.
        {
            "SuheKN/a-file", false,
            ""
        },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void A_reading_holds_the_refusal_in_any_font_and_order_of_lines_but_not_another_or_a_cut_one(
        string folder, bool holds, string read)
    {
        var refusal = $"Fudge Line cannot write to its data folder '/tmp/fudgeline-{folder}': that is a file, not a folder.";
        Assert.True(
            WordsRead.Hold(refusal, read) == holds,
            $"Unfound: '{string.Join(' ', WordsRead.Missing(refusal, read))}' of '{refusal}' in:\n{read}");
    }
}
