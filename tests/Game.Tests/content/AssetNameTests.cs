/*
 * Compares the names that the code can ask for with the pictures, sounds and templates that exist.
 * `GameSource.Find` collects names by pattern from the source text, and enums, tables and
 * `PictureCensus` give those that are built at run time. `AssertNone` then fails with a list of
 * whatever is left over. A new way of writing a name in the source must be added to the patterns,
 * or the tests will not see it.
 */
using FudgeLine.Game.Scenes;

namespace FudgeLine.Tests;

/// <summary>Whatever the code can ask for by name is there. In play a missing thing is only logged, and easily goes unnoticed.</summary>
public sealed class AssetNameTests : IDisposable
{
    private static readonly TemplateSet Templates = TemplateSet.All;

    /// <summary>
    /// The board also brings up the managers that the tests query, and its recorder keeps the
    /// warnings.
    /// </summary>
    private readonly HeadlessGame game = Play.Board("E E", "E E");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_art_folder_holds_exactly_the_pictures_that_the_game_can_show()
    {
        var written = GameSource.Find(@"""((?:blockers|board|editor|fx|pieces|shop|tutorial|ui)/[a-z0-9-]+)""");
        // Added by hand because it has no folder before its name, which the pattern requires.
        const string windowIcon = "icon";

        AssertSame([.. PictureCensus.Take(), .. written, windowIcon], Shipped("art", ".skp"));
    }

    [Fact]
    public void The_sound_folder_holds_exactly_the_clips_that_the_game_can_play()
    {
        var written = GameSource.Find(@"(?:SoundSFX\.Play\(|string Music = )""(\w+)""");

        AssertSame([.. SoundSFX.dicString.Values, .. written], Shipped("sounds", ".wav"));
    }

    [Fact]
    public void Every_pooled_kind_has_a_template()
    {
        AssertNone(Enum.GetValues<SpawnStringBlockType>().Select(SpawnStringBlock.Get).Except(NamesOf(Templates.Blocks)));
        AssertNone(Enum.GetValues<SpawnStringEffectType>().Select(SpawnStringEffect.Get).Except(NamesOf(Templates.Effects)));
        AssertNone(Enum.GetValues<SpawnStringGamePlayingType>().Select(SpawnStringGamePlaying.Get).Except(NamesOf(Templates.Playing)));
    }

    [Fact]
    public void Every_template_that_the_rules_name_is_registered()
    {
        // A literal followed by ` +` is only the start of a name, so it is left out here.
        var passed = GameSource.Find(@"\b(?:(?:Attach|GetItem|AddPicture|Make|Make<\w+>)\(|Template(?:Name)? = )""([\w/]+)""(?! \+)");
        // Names picked by a conditional or returned by an arrow are recognised by their prefix or
        // ending.
        var chosen = GameSource.Find(@"(?:[?:]|=>) ""((?:Eff_|Obstacle_|Slot)\w+|\w+Layer|BringDown\w+Info)""");
        // The placeholder is filled with 1, 2 and 3, so one source line yields three names.
        var numbered = GameSource.Find(@"AddPicture\(\$""([^""]+)""")
            .SelectMany(name => Enumerable.Range(1, 3).Select(level => name.Replace("{level}", $"{level}")));
        var portals = BoardManager.main.chipTypesSimple.Select(color => "EffPotal" + color);
        var scenes = Enum.GetValues<SceneType>().Except([SceneType.None, SceneType.Title]).Select(scene => $"{scene}");

        // A name passes if it is registered or if `Assets.FindTemplate` can find it.
        AssertNone(passed.Concat(chosen).Concat(numbered).Concat(portals).Concat(scenes)
            .Except(NamesOf(Templates.Registry)).Where(name => Assets.FindTemplate(name) == null));
    }

    [Fact]
    public void Every_kind_of_blocker_and_figure_can_be_put_on_a_board()
    {
        // Creating a kind whose parts are absent logs a warning that starts with "Missing", which
        // is read back below.
        foreach (var kind in Enum.GetValues<IBlockType>())
            BoardManager.main.CompatibleCreateBlock(0, 0, kind);
        // The larger side comes first, so 1 by 2 and 2 by 1 both ask for the name ending in 21.
        // Square sizes are not checked.
        var figures = Enum.GetValues<RescueGingerManSize>()
            .Select(size => (Width: Utils.GetRescueGingerManSizeWidth(size), Height: Utils.GetRescueGingerManSizeHeight(size)))
            .Where(size => size.Width != size.Height)
            .Select(size => $"Eff_Saveginger_{Math.Max(size.Width, size.Height)}{Math.Min(size.Width, size.Height)}");

        AssertNone(game.Recorder.Warnings.Where(warning => warning.StartsWith("Missing", StringComparison.Ordinal)));
        AssertNone(figures.Except(NamesOf(Templates.Registry)));
    }

    [Fact]
    public void Every_goal_code_has_an_icon() =>
        AssertNone(GoalCodes.Kinds.Keys.Where(code => CPanelGameUI.IconOf(new MapDataCollectBlock { blockType = code }) == null));

    /// <summary>
    /// Only items that the source names are checked, not the whole enum.
    /// </summary>
    [Fact]
    public void Every_reward_that_is_given_has_an_icon() => AssertNone(GameSource.Find(@"ServerItemIndex\.(Coin|Booster\w+)\b")
        .Where(item => UIManager.Instance.GetServerRewardItemTypeSprite(Enum.Parse<ServerItemIndex>(item)) == null));

    [Fact]
    public void Every_popup_that_is_named_has_a_template()
    {
        // These two are only compared with.
        PopupType[] neverOpened = [PopupType.PopupNone, PopupType.PopupCoinShop2];
        var named = GameSource.Find(@"\bPopupType\.(Popup\w+)").Select(Enum.Parse<PopupType>).Except(neverOpened);
        var list = Assert.Single(SceneObject.FindAll<PopupList>());

        AssertNone(named.Where(popup => list.GetPopup(popup) == null).Select(popup => $"{popup}"));
    }

    private static IEnumerable<string> NamesOf(List<Template> templates) => templates.Select(template => template.Name);

    private static string[] Shipped(string kind, string extension)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", kind);
        // The path is cut to the form used in code, so `ui/close.skp` under the folder becomes
        // `ui/close`, with forward slashes on every platform.
        return [.. Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/'))];
    }

    private static void AssertSame(string[] asked, string[] shipped)
    {
        AssertNone(asked.Except(shipped));
        // The reverse check makes a shipped file that nothing asks for fail too.
        AssertNone(shipped.Except(asked), "Unused");
    }

    private static void AssertNone(IEnumerable<string> names, string fault = "Missing")
    {
        // Joining the names shows all the gaps in one failure instead of stopping at the first.
        var list = string.Join(' ', names.Order());
        Assert.True(list == "", $"{fault}: {list}");
    }
}
