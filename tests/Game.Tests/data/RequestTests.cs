/*
 * Tests the requests to the game server: the bodies they build, when they are dropped, and what
 * their replies set off. No request leaves the machine, so a test plays the server itself.
 * LastCommand is the command started last, Reply gives it a body and completes it, and
 * CheckVersions goes through the version request that comes before any table download. The later
 * tests use these to follow new tables from the version check to the stored file and the lobby.
 */
using System.Text.Json.Nodes;
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

public sealed class RequestTests : DataRun
{
    /// <summary>
    /// Replaced whenever a new command starts, so read it right after the request that it should
    /// describe.
    /// </summary>
    private static WebCommandBase LastCommand => NetworkManager.Instance.lastCmd!;

    [Fact]
    public void Bodies_begin_with_the_common_members_and_are_neither_sent_nor_logged()
    {
        // A recognisable token, so that its leaking into a log can be found below.
        FacebookManager.fbAccessToken = "secret";
        // The shared start is left open, without a closing brace. Each expected body is this text,
        // then the request's own members, then the brace, which also fixes the order of the
        // members.
        var common = $$"""
            {"device":"android","device_id":"{{PlayerDataManager.GetDeviceID()}}","userversion":"{{BuildManager.GetVersionCode()}}",
            """ + "\"signed_key\":\"\",\"access_token\":\"secret\",\"order\":0,\"zip\":0";
        (Action Send, string Url, string Members)[] requests =
        [
            (NetRequestResume.Request, "resume", ""),
            (GameDataLoadManager.Instance.StartLoadData, "game_data", ""","data_info":"","patch":1"""),
            (() => NetRequestLoadGameTable.Request(_ => { }, "\"a,b\""), "game_data", ""","data_info":"\"a,b\"","patch":0"""),
            (() => NetRequestLanguage.Request("KR", _ => { }), "m_json_lang.php", ",\"lang\":\"KR\""),
            (() => NetRequestLevelClearRateLog.RequestLevelStart(4), "game_start", ""","gid":4"""),
            (() => NetRequestLevelClearRateLog.RequestLevelClear(4), "game_end", ""","gid":4"""),
            (() => NetRequestLoadGameData.Request(_ => { }), "load_game?is_mobile=m", ",\"ab_test\":\"a\""),
            (() => NetRequestLoadMapData.Request(3, _ => { }), "load_map?is_mobile=m", ""","ab_test":"a","gid":3"""),
            (() => NetRequestSaveMapData.RequestClearAllMap(new(12), _ => { }), "save_map?is_mobile=m",
                ""","ab_test":"a","del":1,"gid":12,"mid":999999"""),
        ];
        foreach (var (index, (send, url, members)) in requests.Index())
        {
            send();
            Assert.Equal(common + members + "}", LastCommand.RequestString);
            // Command keys count up from 1 within a run, so the request at index 0 has key 1. A
            // request that started two commands would throw off the ones after it.
            Assert.Equal((url, index + 1), (LastCommand.URL, LastCommand.CommandKey));
        }

        // A few frames give anything queued the time to be sent or logged before both are checked.
        Host.Step(3);
        Assert.Empty(Host.Recorder.Requests);
        Assert.DoesNotContain(Host.Recorder.DebugLines.Concat(Host.Recorder.Warnings), line => line.Contains("secret"));
    }

    [Fact]
    public void Save_records_keep_their_member_order()
    {
        var level = new MapData(1);
        Assert.Equal(
            "ab_test collect_data game_mode gid map_count map_mode move_count res_level res_star "
            + "star_point_1 star_point_2 star_point_3 type",
            OwnMembers(new ReqPacketSaveGameData(level)));
        Assert.Equal(
            "ab_test board_data drop drop_block_prob gid map_param mid moving road rotation",
            OwnMembers(new ReqPacketSaveMapData(1, 0, level.target, level.listBoardData[0])));

        // The first seven members are the common ones, from device to zip. The rest are listed in
        // the order written, which JsonNode keeps, so the expected lists are compared as ordered
        // text.
        static string OwnMembers(ReqPacketBase request) =>
            string.Join(' ', JsonNode.Parse(GameJson.Write(request))!.AsObject().Skip(7).Select(member => member.Key));
    }

    [Fact]
    public void Offline_a_request_is_dropped_unwritten()
    {
        // The network is reported as down before the command is started. The command even asks for
        // retries, yet it must be let go without its body being written or its completion called.
        IRVManager.Instance.Verifier.Report(NetStatus.Offline);
        var command = WebCommand<ResPacketLoadGameData>.MakeFormForMapTool(
            "load_game", new(), _ => Assert.Fail("Answered."), tryRetry: true);
        NetworkManager.Instance.StartNetwork(command);
        Host.Step(3);
        // A null RequestString shows that the body was never built, and IsConnecting that the
        // manager is not left waiting.
        Assert.Equal((null, false), (command.RequestString, NetworkManager.Instance.IsConnecting));
    }

    [Fact]
    public void Only_a_game_server_command_may_ask_for_a_compressed_reply()
    {
        // Both commands get the same request with zip at 1, so only the way the command is made
        // can account for the difference.
        var zipped = new ReqPacketLoadGameData { zip = 1 };
        Assert.True(WebCommand<ResPacketLoadGameData>.MakeForm("load_game", zipped, null).IsRetComressed);
        Assert.False(WebCommand<ResPacketLoadGameData>.MakeFormForMapTool("load_game", zipped, null, tryRetry: false).IsRetComressed);
    }

    [Fact]
    public void A_receiver_that_is_gone_hears_no_reply_unless_the_sender_forwards_it()
    {
        var (direct, forwarded) = (new SceneObject().Add<Receiver>(), new SceneObject().Add<Receiver>());
        // Here the receiver's own method is the completion, while the next line hands it to a
        // sender that puts its own completion around it.
        var command = WebCommand<ResPacketLoadGameData>.MakeForm("load_game", new ReqPacketLoadGameData(), direct.Hear);
        NetRequestLoadGameData.Request(forwarded.Hear);
        direct.Owner.DestroyNow();
        forwarded.Owner.DestroyNow();

        // The direct command is answered by hand, whereas the forwarded one gets its reply in the
        // frames that follow. A completion whose component is gone is skipped; a forwarded one is
        // called all the same.
        command.SetResponseStringData("{}");
        command.Complete();
        Host.Step(2);
        Assert.Equal((false, true), (direct.Heard, forwarded.Heard));
    }

    /// <summary>
    /// An empty result with crypt_fail at 0 is held back, while with crypt_fail at 1 even a failure
    /// reaches its completion.
    /// </summary>
    [Theory]
    [InlineData("success", 0, true)]
    [InlineData("", 0, false)]
    [InlineData("failure", 1, true)]
    public void A_refusal_does_not_reach_its_completion(string result, int cryptFail, bool reaches)
    {
        var reached = false;
        NetRequestLanguage.Request("EN", _ => reached = true);
        Reply($$$"""{"crypt_fail":{{{cryptFail}}},"m_SPEC_LANG":{"result":"{{{result}}}"}}""");
        Assert.Equal(reaches, reached);
    }

    [Fact]
    public void Newer_tables_are_fetched_stored_and_announced_in_the_lobby()
    {
        // The player has cleared all 40 levels of the old table, so the new one must both raise
        // the limit to 60 and open level 41.
        StoreTable(LocalDataManager.FILE_NAME_TABLE_OPTION, MaxLevelOption(40));
        (Player.CurrentLevelNo, Player.AllLevelCleared) = (40, true);
        Player.SaveLocalScoreAndStarPoint();
        RestartInLobby();

        Assert.Equal("\"option\"", CheckVersions(("option", 2)));
        // This answers the table request that the version check has just started, not the version
        // request.
        Reply($$"""{"m_SPEC_OPTION":{{MaxLevelOption(60)}}}""");
        Host.RunUntil(() => SceneObject.FindAll<Label>().Any(label => label.Text == "New Level Updated."), seconds: 5);
        Host.Run(1);
        Host.Press(Key.Escape);
        // The lobby is rebuilt with 60 level balls only after the notice is closed, hence the wait
        // for the key press first.
        Host.RunUntil(() => GameDataLoadManager.Instance.LobbyLoadedLevelBallCount == 60, seconds: 5);

        Restart();
        Assert.Equal((60, 41, false), (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo, Player.AllLevelCleared));
        // The stored version is now 2, so neither an equal nor an older version on the server
        // makes the table be asked for.
        Assert.Equal("", CheckVersions(("option", 2)));
        Assert.Equal("", CheckVersions(("option", 1)));
    }

    /// <summary>
    /// With 40 as the old last level, a player at 20 is told of the new ones and a player at 15 is
    /// not. The limit rises to 60 for both, and neither one's current level moves.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(20, true)]
    public void New_levels_are_announced_to_a_player_near_the_old_last_one(int level, bool announced)
    {
        StoreTable(LocalDataManager.FILE_NAME_TABLE_OPTION, MaxLevelOption(40));
        Player.CurrentLevelNo = level;
        Player.SaveLocalScoreAndStarPoint();
        RestartInLobby();

        CheckVersions(("option", 2));
        Reply($$"""{"m_SPEC_OPTION":{{MaxLevelOption(60)}}}""");
        Host.Run(2);
        var shown = SceneObject.FindAll<Label>().Any(label => label.Text == "New Level Updated.");
        Assert.Equal((60, level, announced), (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo, shown));
    }

    /// <summary>
    /// Three ways for a table not to arrive: no reply, a reply without the table, and a full disk
    /// when it is written. In each the new version must not be remembered, or the table would never
    /// be fetched again.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("{}", false)]
    [InlineData("""{"m_SPEC_OPTION":[{"option_id":"a"}]}""", true)]
    public void A_table_that_never_reached_its_file_is_asked_for_again(string? reply, bool diskIsFull)
    {
        StoreTable(LocalDataManager.FILE_NAME_TABLE_OPTION, MaxLevelOption(40));
        CheckVersions(("option", 2), ("news", 1));
        // The disk fills up only after the version check, so the failure hits the table's own file
        // and not the set-up.
        if (diskIsFull)
            FailChangesOf(LocalDataManager.FILE_NAME_TABLE_OPTION);
        if (reply != null)
            Reply(reply);
        Restart();
        // The list has one pair of quotes around all the names, in the order in which the server
        // gave the versions.
        Assert.Equal("\"option,news\"", CheckVersions(("option", 2), ("news", 1)));
    }

    private static void Reply(string json)
    {
        // Held in a local so that both calls go to the same command, whatever completing it may
        // start.
        var command = LastCommand;
        command.SetResponseStringData(json);
        command.Complete();
    }

    /// <summary>Answers the version request, and gives the list of tables that is then asked for.</summary>
    private static string CheckVersions(params (string Table, int Version)[] versions)
    {
        // Completing the version reply starts the table request, which is then the last command.
        // The version request has an empty data_info itself, so an empty result means that no
        // table was asked for.
        GameDataLoadManager.Instance.StartLoadData();
        Reply(GameJson.Write(new ResPacketCheckTableVersion
        {
            m_DATA_VERSION = Array.ConvertAll(versions, entry => new PacketDataTableVersion
            {
                table_name = entry.Table,
                table_version = entry.Version,
            }),
        }));
        return ((ReqPacketLoadGameTable)LastCommand.reqBase!).data_info;
    }

    /// <summary>
    /// It is a component so that it can be destroyed with its owner, while the test still holds it
    /// and can read Heard.
    /// </summary>
    private sealed class Receiver : Component
    {
        public bool Heard { get; private set; }

        public void Hear(ResPacketLoadGameData? res) => Heard = true;
    }
}
