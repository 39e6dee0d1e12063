/*
 * Checks how the data tables reach the game: from the built-in copies, or from a stored file that
 * takes their place. Most tests put a file into the run's data folder and call Restart, because a
 * changed file shows only after the tables have been loaded again. They then read the results from
 * ServerDataTable, Tables and MapData. The last two tests cover the language texts and the choice
 * of the language file.
 */
using System.Globalization;

namespace FudgeLine.Tests;

public sealed class TableTests : DataRun
{
    private const string Option = LocalDataManager.FILE_NAME_TABLE_OPTION;
    /// <summary>
    /// The value in the built-in option table. Other values tell where a result came from: tests
    /// store 60 or 80, and a stored table without the MAX_LEVEL row gives 40.
    /// </summary>
    private const int BuiltInMaxLevel = 100;

    [Fact]
    public void The_built_in_tables_are_loaded_at_the_start()
    {
        Assert.Equal(BuiltInMaxLevel, ServerDataTable.MAX_LEVEL);
        Assert.NotEmpty(Tables.m_dicTableCoin);
        Assert.Equal([7, 8, 17, 18], Player.dicBoosterItemList.Where(offers => offers.Value.Count > 0).Select(offers => offers.Key));
        Assert.NotNull(MapData.dicArrayServerMapData[1][0]);
        Assert.NotEmpty(Tables.GetLangValue("Popup_LevelInfo_CollectMode"));
        Assert.Empty(Host.Recorder.Warnings);
    }

    [Fact]
    public void A_table_enciphered_by_another_tool_is_read()
    {
        // printf '[{"option_id":"MAX_LEVEL","option_value":"60"}]' | openssl enc -aes-256-ecb -a -A -K <the key in hexadecimal>
        Files.Replace(Option, "IX0CjZ0tyBpPtsJXBP66XFT3DwWNRQYQnjS+o790c6iAR5i3El4E3qH3+dVyp/kX");
        Restart();
        Assert.Equal(60, ServerDataTable.MAX_LEVEL);
    }

    /// <summary>
    /// A file that deciphers but holds no usable table, such as "{}", gives way to the built-in
    /// copy and stays on the disk, while "!!!!" is gone after the load. The second column says
    /// whether the text is enciphered before it is stored.
    /// </summary>
    [Theory]
    [InlineData("abc", false, true)]
    [InlineData("!!!!", false, false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false, false)]
    [InlineData("[{\"option_id\":", true, true)]
    [InlineData("{}", true, true)]
    public void The_built_in_copy_stands_in_for_a_damaged_table(string text, bool enciphered, bool fileIsKept)
    {
        Files.Replace(Option, enciphered ? DataEncryption.EncryptString(text) : text);
        Restart();
        Assert.Equal((BuiltInMaxLevel, fileIsKept), (ServerDataTable.MAX_LEVEL, Files.Exists(Option)));
    }

    /// <summary>
    /// The text is one that the load would delete. It goes in before changes of the file are made
    /// to fail, and the level count shows that the load went on to the later tables.
    /// </summary>
    [Fact]
    public void A_damaged_file_that_cannot_be_deleted_does_not_stop_the_load()
    {
        Files.Replace(Option, "!!!!");
        FailChangesOf(Option);
        Restart();
        Assert.Equal(BuiltInMaxLevel, ServerDataTable.MAX_LEVEL);
        Assert.NotEqual(0, MapData.LevelCount);
    }

    /// <summary>
    /// With 0 the first change of the file fails; with 1 the first gets through and the second
    /// fails. Either way SaveFile returns false and the contents are still those with 60.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_save_that_fails_at_either_step_keeps_the_old_table(int stepsThatWork)
    {
        StoreTable(Option, MaxLevelOption(60));
        FailChangesOf(Option, stepsThatWork);
        Assert.False(LocalDataManager.SaveFile(isResourcesFolder: false, Option, MaxLevelOption(80)));
        Assert.Equal(MaxLevelOption(60), LocalDataManager.GetFileContents(Option, onlyPersistentPath: true));
    }

    /// <summary>
    /// The null row is skipped, and "soon" read as a number gives 0. TUTORIAL_LV_2 has two rows:
    /// the first, a bare 9, counts, so 9 is found at index 1 and the 5 of the second row nowhere.
    /// </summary>
    [Fact]
    public void Options_are_read_by_their_types_and_the_first_row_of_a_key_wins()
    {
        StoreTable(Option, """
            [{"option_id":"SESSION_TIME_MINUTE","option_value":"soon"}, null, {"option_id":"CP_ENABLE","option_value":"true"},
             {"option_id":"TUTORIAL_LV_2","option_value":9}, {"option_id":"TUTORIAL_LV_2","option_value":"5"},
             {"option_id":"TUTORIAL_LV_4","option_value":"9"}, {"option_id":"LOCAL_PUSH_ENABLE_INDEX","option_value":"3,x"}]
            """);
        Restart();
        Assert.Equal((40, 0, false), (ServerDataTable.MAX_LEVEL, Tables.SessionTimeMinute, Tables.EnableBrimvaleCrossPromotion));
        Assert.Equal((1, -1), (Tables.GetTutorialIndex(9), Tables.GetTutorialIndex(5)));
        Assert.Equal([0, 3], Enumerable.Range(0, 5).Where(Tables.IsEnableLocalPush));
    }

    /// <summary>
    /// The form is told by the very first characters: one space before the brace and the stored
    /// file is passed over, so level 1 of the built-in file is there instead of 777.
    /// </summary>
    [Theory]
    [InlineData("""[{"gid":777}]""", true)]
    [InlineData("""{"game":[{"gid":777}]}""", true)]
    [InlineData(""" {"game":[{"gid":777}]}""", false)]
    public void The_level_file_is_a_bare_array_or_begins_as_a_reply(string json, bool isRead)
    {
        StoreTable(LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA, json);
        Restart();
        Assert.Equal((isRead, !isRead), (MapData.dicServerGameData.ContainsKey(777), MapData.dicServerGameData.ContainsKey(1)));
    }

    /// <summary>
    /// The outer spaces go, the two characters \n become a line break, and a placeholder without an
    /// argument, here [CURRENCY], stays as it is. The second row of "a" has no value and does not
    /// replace the first; an unknown key gives an empty text.
    /// </summary>
    [Fact]
    public void Language_texts_are_trimmed_broken_and_filled()
    {
        Tables.LoadLangTable([new() { lang_key = "a", lang_value = @"  [COIN] [CURRENCY]\n[NAME] [COIN] " }, new() { lang_key = "a" }]);
        Assert.Equal("5 [CURRENCY]\nAda 5", Tables.GetLangValueParam("a", coin: 5, name: "Ada"));
        Assert.Equal("", Tables.GetLangValue("b"));
    }

    [Theory]
    [InlineData("fr-FR", "LangFR.txt")]
    [InlineData("de", "LangGE.txt")]
    [InlineData("ru-RU", "LangEN.txt")]
    [InlineData("zh-CN", "LangCH.txt")]
    [InlineData("zh-SG", "LangCH.txt")]
    [InlineData("zh-TW", "LangEN.txt")]
    [InlineData("zh-HK", "LangEN.txt")]
    [InlineData("zh", "LangEN.txt")]
    public void Each_language_has_its_file_and_of_the_Chinese_only_the_simplified_script(string culture, string file)
    {
        // Restored in the finally block, so that a failed assertion does not leave its language to
        // later code.
        var usual = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(file, LocalDataManager.GetLangFileName(GlobalSetting.GetSystemLanguage()));
        }
        finally
        {
            CultureInfo.CurrentUICulture = usual;
        }
    }
}
