/*
 * Checks the small helpers that the rest of the game builds on: shared instances, waits,
 * conversions, sounds, read-only views and translated texts and pictures. Tests that need time
 * move the host's clock themselves, with Finish for one routine, Host.Run for seconds and
 * Host.Step for frames. Sounds are then checked through Host.Recorder, which lists those started
 * and holds the loops still playing.
 */
namespace FudgeLine.Tests;

public sealed class FoundationTests : DataRun
{
    [Fact]
    public void The_shared_instance_is_the_newest_then_any_other_then_a_fresh_one()
    {
        var (first, second) = (new SceneObject().Add<Manager>(), new SceneObject().Add<Manager>());
        Assert.Same(second, Manager.Instance);
        second.Owner.DestroyNow();
        Assert.Same(first, Manager.Instance);
        first.Owner.DestroyNow();
        // Instance is evaluated before FindAll, so it first creates the object that the search
        // then has to find, and find only once.
        Assert.Same(Manager.Instance, Assert.Single(SceneObject.FindAll<Manager>()));
    }

    /// <summary>
    /// A frame lasts 0.04 s, so a delay of 0.1 s takes three true answers in a row. Calls 1 and 2
    /// are true, 3 is false, and 4 to 6 complete the wait; had the count gone on, call 4 would have
    /// ended it.
    /// </summary>
    [Fact]
    public void Wait_for_starts_counting_again_after_one_false_frame()
    {
        Display.TargetFrameRate = 25;
        var asked = 0;
        Finish(Utils.WaitFor(() => ++asked != 3, delay: 0.1f));
        Assert.Equal(6, asked);
    }

    /// <summary>
    /// The object flies to the right, and at -90 degrees its top points there. The starting angle
    /// of 30 shows that the turn sets the angle instead of adding to it.
    /// </summary>
    [Fact]
    public void A_flying_object_turns_its_top_towards_its_motion()
    {
        var flyer = new SceneObject { Rotation = 30 };
        flyer.MoveX(100, 1);
        Finish(Utils.LookAtTarget(flyer, 0.5f));
        Assert.Equal(-90, flyer.Rotation, tolerance: 0.01);
    }

    /// <summary>
    /// Minutes are shown even when they are zero, hours from 3600 seconds and days from 86400:
    /// 90061 is one day, one hour, one minute and one second.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "1d:01:01:01")]
    public void Durations_show_only_the_units_that_they_need(int seconds, string expected) =>
        Assert.Equal(expected, Utils.GetTimeFormat(seconds));

    [Fact]
    public void Small_conversions_give_their_known_values()
    {
        Assert.Equal("01:02:05", ConvertFormat.ConvertTimeToHMS(3725));
        Assert.Equal(TimeSpan.Zero, ConvertFormat.GetRemainTime("2026-01-01", "soon"));
        // Three rows of two columns: the third column is cut off and the added row is filled with
        // zeros.
        Assert.Equal(new[,] { { 1, 2 }, { 4, 5 }, { 0, 0 } }, Util.ResizeArray(new[,] { { 1, 2, 3 }, { 4, 5, 6 } }, 3, 2));
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 200).Select(_ => Util.RandomRange(0, 5)).Distinct().Order());
        // On iOS the path leads out of the application bundle, to the Documents folder beside it.
        Assert.Equal("/app/Documents/a", Util.GetFilePath("a", new AppFolders("iOS", "/app/Game.app/Data", "", "")));
        Assert.True(Utils.IsEqualOrHighlIOSVersion("11.0", "iOS 11.0.3"));
        Assert.False(Utils.IsEqualOrHighlIOSVersion("11.0", "iOS 10.3"));
        Assert.Equal("this post is null", Assert.Single(Utils.JsonToWebForm("""{"a":null}""")).Key);
        Assert.Equal("OCC_ID", LocalDataString.GetString(StringIndex.OCCID));
    }

    /// <summary>
    /// Both sounds are due after 0.5 s. At 0.4 s none has played; at 0.6 s only the one whose
    /// component is still there has.
    /// </summary>
    [Fact]
    public void A_delayed_sound_ends_with_its_component_and_an_index_without_a_clip_is_silent()
    {
        var (stays, goes) = (new SceneObject().Add<Manager>(), new SceneObject().Add<Manager>());
        Assert.Null(SoundSFX.Play(SFXIndex.Scroll));
        SoundSFX.PlayCapDelay(stays, 0.5f, SFXIndex.Shuffle);
        SoundSFX.PlayCapDelay(goes, 0.5f, SFXIndex.Fusion);
        goes.Owner.Destroy();
        Host.Run(0.4f);
        Assert.Empty(Host.Recorder.Sounds);
        Host.Run(0.2f);
        Assert.Equal(["QZ_ingame_sfx_shuffle"], Host.Recorder.Sounds);
    }

    /// <summary>
    /// Two shots in the same frame sound once, while one 1.1 s later sounds again. That time also
    /// brings the music to its full volume of 0.5, and the same time after muting its loop has
    /// ended.
    /// </summary>
    [Fact]
    public void The_audio_assistant_merges_bursts_and_fades_out_when_muted()
    {
        var audio = new SceneObject().Add(new AudioAssistant { buy = ["till"], menuMusic = "menu", musicVolume = 0.5f });
        audio.Shot("Buy");
        audio.Shot("Buy");
        audio.PlayMusic("Menu");
        Host.Run(1.1f);
        audio.Shot("Buy");
        Assert.Equal(["till", "menu", "till"], Host.Recorder.Sounds);
        Assert.Equal(("menu", 0.5f), Assert.Single(Host.Recorder.Loops.Values));
        audio.MuteButton();
        Host.Run(1.1f);
        Assert.Empty(Host.Recorder.Loops);
    }

    /// <summary>
    /// The view wraps the dictionary and does not copy it: the entry is added after the view was
    /// made and still shows in it.
    /// </summary>
    [Fact]
    public void A_read_only_view_follows_its_dictionary_and_refuses_changes()
    {
        var source = new Dictionary<byte, string>(new ByteKeyComparer());
        var view = new ReadOnlyDictionary<byte, string>(source);
        source[1] = "one";
        Action[] changes = [() => view[1] = "two", () => view.Add(2, "two"), () => view.Remove(1), view.Clear];
        Assert.All(changes, change => Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(change).Message));
        Assert.Equal("one", Assert.Single(view).Value);
    }

    /// <summary>
    /// The first entry wins even where it lacks the language: it has no Korean text, so the result
    /// is empty and not the one from the second entry.
    /// </summary>
    [Fact]
    public void The_string_table_keeps_the_first_entry_of_a_key()
    {
        const string xml = """
            <table><StrIndex><Index>a</Index><en>one</en></StrIndex><StrIndex><Index>a</Index><en>two</en><kr>둘</kr></StrIndex></table>
            """;
        Assert.Equal(["one", ""], new[] { LanguageCode.en, LanguageCode.kr }.Select(language =>
        {
            var table = new StringDataTable();
            table.LoadXML(xml, language);
            return table.LookupData("a", out var data) ? data.m_strData : null;
        }));
    }

    /// <summary>
    /// The last part of a picture's name is looked up among the pictures of the new language. Only
    /// "logo" has a Korean one, so the other image ends up without a picture. Until the language
    /// changes, both keep what they had.
    /// </summary>
    [Fact]
    public void A_change_of_language_swaps_pictures_by_name()
    {
        RestartInLobby();
        Assets.Add("AtlasLocalizeImage/AtlasLocalize_kr/logo", new Picture("kr/logo"));
        Image[] images = [new("ui/logo"), new("ui/other")];
        foreach (var image in images)
            new SceneObject().Add(image).Owner.Add<LocalizingImage>();
        Host.Step(2);
        Assert.Equal(["ui/logo", "ui/other"], images.Select(image => image.Picture?.Name));
        XMLStringManager.Instance.LoadData(LanguageCode.kr);
        Host.Step(2);
        Assert.Equal(["kr/logo", null], images.Select(image => image.Picture?.Name));
    }

    /// <summary>
    /// A type of its own gives these tests a shared instance that no other component takes part in.
    /// The sound test uses it merely as an owner.
    /// </summary>
    private sealed class Manager : MonoSingleton<Manager>;
}
