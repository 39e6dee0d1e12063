/*
 * Checks the analytics events: how names and values are worked out, which parameters go with them
 * and when they are sent. Some tests call the conversion helpers directly, while others move the
 * game's clock, call a sender and read what was recorded. Senders draw on the shared m_TempBox, so
 * tests fill it before sending, and on dates kept in the stores. The last tests go through the
 * senders by reflection, so a newly added sender is covered without being listed.
 */
using System.Globalization;
using System.Reflection;
using brimvale.qz.maptool;

namespace FudgeLine.Tests;

public sealed class AnalyticsTests
{
    private static AppEventManager Sender => AppEventManager.Instance;

    /// <summary>
    /// The rows fix the marks used inside enum names: __x__ becomes a colon, __y__ a dash, __z_ a
    /// plus sign, and a single underscore a space. A name ending in Cleared_Level_ gets a level
    /// number added, 0 here.
    /// </summary>
    [Theory]
    [InlineData("NULL", "N/A")]
    [InlineData("Timed_Replenish__x__While_Gone", "Timed Replenish : While Gone")]
    [InlineData("Friend_Help__y__Normal", "Friend Help - Normal")]
    [InlineData("Free__z_5_Moves_for_First_Time_Failure", "Free +5 Moves for First Time Failure")]
    [InlineData("Auto_Popup__x__Cleared_Level_", "Auto Popup : Cleared Level 0")]
    public void Enum_names_become_words(string name, string words)
    {
        using var game = new ServicesGame(waitForServices: false);
        Assert.Equal(words, AppEventManager.GetLogTypeString(name));
    }

    /// <summary>
    /// The larger number is divided by the smaller in whole numbers, and the sign tells which was
    /// larger: 7 ads in 2 days give 3, 7 days with 2 ads give -3. Zero days give 0 and zero ads
    /// give -1000, so neither case divides by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(4, 0, -1000)]
    [InlineData(2, 7, 3)]
    [InlineData(7, 2, -3)]
    public void Loyalty_compares_ads_with_days(int days, int ads, int loyalty) =>
        Assert.Equal(loyalty, AppEventManager.AdsLoyalty(days, ads));

    /// <summary>
    /// The rows sit on the edges of the index ranges. From 1 to 4 the day is the index less 1, from
    /// 104 to 128 it is the index less 100, and 5, 129 and 500 fall just outside a range and give
    /// an empty name.
    /// </summary>
    [Theory]
    [InlineData(1, "RETENTION_D00")]
    [InlineData(4, "RETENTION_D03")]
    [InlineData(5, "")]
    [InlineData(8, "LIFE_RESTORED_FULL")]
    [InlineData(104, "RETENTION_D04")]
    [InlineData(128, "RETENTION_D28")]
    [InlineData(129, "")]
    [InlineData(299, "ENGAGEMENT_LUNCH_TIME")]
    [InlineData(300, "ENGAGEMENT_DINNER_TIME")]
    [InlineData(499, "ENGAGEMENT_BED_TIME")]
    [InlineData(500, "")]
    public void Local_notifications_are_named_by_their_index(int index, string pushId) =>
        Assert.Equal(pushId, AppEventManager.GetLocalNotiPushID(index));

    [Fact]
    public void Server_items_are_named_with_their_count_and_valued_in_coins_by_their_own_shop_row()
    {
        using var game = new ServicesGame();
        (ServerItemIndex Item, int Count)[] rewards =
        [
            (ServerItemIndex.None, 5), (ServerItemIndex.Coin, 30), (ServerItemIndex.BoosterCandyPack, 1),
            (ServerItemIndex.BoosterShuffle, 2),
        ];
        // None is not an empty reward here: it is named as the coin spin. The shuffle booster has
        // no name of its own and goes out as ETC.
        Assert.Equal(
            ["Feature : Coin Spin +5", "Coin +30", "Candy Pack +1", "ETC +2"],
            rewards.Select(reward => AppEventCommonParameters.GetServerItemRewardTypeSpecific(reward.Item, reward.Count, buffTime: 60)));

        // Only the row keyed by the item's own index prices it: 11, a shipped hammer offer, does not.
        ServerDataTable.Instance.m_dicTableItemShop[7] = new PacketDataSpecItemData { iid = 7, iid_seq = 7, normal_price = 15 };
        // Index 1 is worth 1 and index 7 takes the 15 from the row just added; 8, 11 and 0 come
        // out as 0 rather than failing.
        Assert.Equal([1, 15, 0, 0, 0], new[] { 1, 7, 8, 11, 0 }.Select(AppEventCommonParameters.GetCoinValueByServerItemIndex));
    }

    [Fact]
    public void Shared_parameters_follow_the_clock_and_the_player()
    {
        using var game = new ServicesGame(waitForServices: false);
        game.Step();
        var player = PlayerDataManager.Instance;
        // Fills a fresh map on each call and returns the values in the order asked. A parameter
        // that was not set comes back as null.
        object?[] Values(params ParamType[] types)
        {
            var map = new Dictionary<string, object>();
            AppEventCommonParameters.SetCommonParamList(map, types, null, 0);
            return [.. types.Select(type => map.GetValueOrDefault(type.ToString()))];
        }

        // Nothing has been bought and no install date is stored, so the average is 0 instead of a
        // division by zero, and the day counts are -1.
        Assert.Equal([null, 0, -1, -1], Values(
            ParamType.PLAYER_UID, ParamType.PLAYER_AVERAGE_PRICE_PER_PURCHASE,
            ParamType.PLAYER_DAYS_SINCE_LAST_PURCHASE, ParamType.PLAYER_DAYS_SINCE_INSTALL));

        game.Clock.Now += TimeSpan.FromSeconds(61);
        // The 61 seconds are reported as 70, so seconds go out in steps and not exactly, while the
        // minutes are whole ones.
        Assert.Equal([70, 1], Values(ParamType.SESSION_TIME_IN_SECONDS, ParamType.SESSION_TIME_IN_MINUTES));

        game.Clock.Now = new DateTime(2026, 3, 10, 23, 0, 0);
        (player.PayCount, player.PayTotalDollar, player.LastPayUnixTimeStamp) = (2, 6.98f, Utils.ConvertToTimestamp(Time.UtcNow));
        Stores.Progress.SetInt("WDate", player.LastPayUnixTimeStamp);
        // Stores the present moment as the end of the session, so it has to run while the clock
        // still says 23:00.
        player.SetSessionEndDateTimeString();
        game.Clock.Now = new DateTime(2026, 3, 11, 1, 47, 0);
        // 01:47 is put in the half hour that began at 01:30, and 6.98 over 2 purchases, 3.49, is
        // rounded to 3.5. Days count by the calendar: under three hours have passed, but midnight
        // lies between.
        Assert.Equal(["01:30", 3.5f, 1, 1, "20260310"], Values(
            ParamType.TIME_STAMP_TIME_IN_A_DAY, ParamType.PLAYER_AVERAGE_PRICE_PER_PURCHASE, ParamType.PLAYER_DAYS_SINCE_LAST_PURCHASE,
            ParamType.PLAYER_DAYS_SINCE_INSTALL, ParamType.PLAYER_DATE_OF_INSTALL));
        // 23:00 to 01:47 is 2 hours 47 minutes, cut to 2 whole hours, yet it counts as one day.
        Assert.Equal([2, 1], Values(ParamType.PLAYER_HOURS_SINCE_LAST_SESSION_END, ParamType.PLAYER_DAYS_SINCE_LAST_SESSION_END));

        // Puts the clock before the stored dates. The answers are then fixed negative codes, not
        // negative spans of time.
        game.Clock.Now = new DateTime(2026, 3, 1);
        Assert.Equal([-100, -101, -101], Values(
            ParamType.PLAYER_HOURS_SINCE_LAST_SESSION_END, ParamType.PLAYER_DAYS_SINCE_LAST_SESSION_END,
            ParamType.PLAYER_DAYS_SINCE_LAST_LOGIN));
        // A date later than the clock does not count as a different day.
        Assert.False(AppEventCommonParameters.IsDifferentDay(new DateTime(2026, 3, 2)));
    }

    [Fact]
    public void Level_events_carry_what_was_counted_during_the_level()
    {
        using var game = new ServicesGame();
        var box = AppEventManager.m_TempBox;
        box.InitGamePlay();
        box.SetTotalCollectCount([30, 10]);
        foreach (var booster in new[] { Booster.BoosterType.Hammer, Booster.BoosterType.Move5 })
        {
            // Each booster joins the list before its event is sent, so the event has to leave out
            // the current one: for Move5 one item was used already, and the one right before is
            // Hammer.
            box.listUsedBoosterOrder.Add(booster);
            Sender.SendAppEventInGameItemUsed(1, 5, 0, booster, 20, 3, [10, 0]);
        }

        // The fraction is dropped, so the play time goes out as 123.
        game.Clock.Now += TimeSpan.FromSeconds(123.4);
        Sender.SendAppEventLevelClear(1, 2, 900, 3);
        Sender.SendAppEventLevelFail(1, 0, 900, 0, [10, 0]);

        game.Events.AssertLast("ITEM_INGAME_USED_M", "NUMBER_OF_ITEMS_ALREADY_USED=1", "ITEM_TYPE_USED_RIGHT_BEFORE=Hammer");
        game.Events.AssertLast(
            "LEVEL_CLEARED_M", "PLAYTIME_IN_SECONDS=123", "ITEM_TYPE_USED_1=Magic Hammer",
            "ITEM_TYPE_USED_2=Move+5", "ITEM_TYPE_USED_5=NONE");
        // The share of the goal that was met: 30 + 10 = 40 items in total with 10 left gives 30 /
        // 40 = 0.75.
        Assert.Equal(0.75f, game.Events[^1].Sum);
    }

    [Fact]
    public void A_launch_on_a_later_day_sends_the_daily_status_and_a_long_pause_begins_a_play_period()
    {
        using var first = new HeadlessGame();
        var events = new SentEvents();
        first.InLobby();
        Assert.DoesNotContain("DAILY_PLAYER_STATUS_M_2", events.Names);

        // The first launch sent no daily status; the restart uses the same data one day later,
        // which makes it due.
        first.Clock.Now += TimeSpan.FromDays(1);
        using var game = first.Restart();
        events = new SentEvents();
        // The pause marks the end of the play period, and the 2.5 hours until the resume are
        // reported as 2 whole hours.
        game.InLobby().World.Pause();
        game.Clock.Now += TimeSpan.FromHours(2.5);
        game.World.Resume();

        Assert.Equal(["DAILY_PLAYER_STATUS_M_2", "PLAYER_SESSION_START_M", "SEGMENT_UA_SOURCE_M"], events.Names);
        events.AssertLast("PLAYER_SESSION_START_M", "SESSION_STARTED_AS=Resumed", "PLAYER_HOURS_SINCE_LAST_SESSION_END=2");
    }

    /// <summary>Minutes before now of the stored start and end of the last play period; null for none stored.</summary>
    [Theory]
    [InlineData(true, 5.0, 1.0, "First Launch:-1")]
    [InlineData(false, null, null, "Relaunched:-100")]
    [InlineData(false, 130.0, null, "Relaunched:2")]
    [InlineData(false, 9.5, null, null)]
    [InlineData(false, 400.0, 190.0, "Relaunched:3")]
    [InlineData(false, 400.0, 9.5, null)]
    [InlineData(false, 400.0, -30.0, "Relaunched:-101")]
    public void A_title_scene_reports_how_the_play_period_began(bool firstInstall, double? startedAgo, double? endedAgo, string? report)
    {
        // The rows show which stored date counts. With an end stored, the hours run from it: 190
        // minutes give 3. Without one they run from the start: 130 minutes give 2. A gap of 9.5
        // minutes continues the old period and reports nothing, no dates at all give -100, and an
        // end in the future gives -101. A first install gives -1 whatever is stored.
        using var game = new HeadlessGame().InLobby();
        // A missing date is written as an empty string, which clears whatever the trip to the
        // lobby stored under that key.
        void Store(string key, double? minutesAgo) =>
            Stores.Plain.SetString(key, minutesAgo is { } ago ? Time.Now.AddMinutes(-ago).ToString(CultureInfo.CurrentCulture) : "");
        Store("SessionStartDateTime", startedAgo);
        Store("SessionEndDateTime", endedAgo);
        PlayerDataManager.Instance.IsFirstAppInstall = firstInstall;
        // The game already stands in the lobby, so the scene type is set back to make the next
        // call look like a launch from the title.
        SceneControlManager.Instance.CurrentSceneType = SceneType.Title;
        var events = new SentEvents();

        GameDataLoadManager.Instance.MoveToLobbyScene();

        string[] sent = report == null ? ["SEGMENT_UA_SOURCE_M"] : ["PLAYER_SESSION_START_M", "SEGMENT_UA_SOURCE_M"];
        Assert.Equal(sent, events.Names);
        // Splits a report such as Relaunched:2 into its two expected values. A null report does
        // not match the pattern, so the check is skipped.
        if (report?.Split(':') is [var startedAs, var hours])
            events.AssertLast("PLAYER_SESSION_START_M", $"SESSION_STARTED_AS={startedAs}", $"PLAYER_HOURS_SINCE_LAST_SESSION_END={hours}");
        // The start is written anew in all rows, including those where the old period simply goes
        // on.
        Assert.Equal(StoredDate.Now, Stores.Plain.GetString("SessionStartDateTime"));
    }

    [Fact]
    public void A_stay_of_ten_minutes_is_not_reported_but_still_ends()
    {
        using var game = new ServicesGame();
        AppEventManager.m_TempBox.dateTimeSpendStart = Time.Now;
        game.Events.Clear();
        // 600 seconds is the first length that is left out and 599 the last that is sent. Had the
        // first stay not ended, the second would have measured 1199.
        foreach (var seconds in new[] { 600, 599 })
        {
            game.Clock.Now += TimeSpan.FromSeconds(seconds);
            Sender.SendAppEventTimeSpent(SceneType.Lobby, 1);
        }

        Assert.Equal(599, Assert.Single(game.Events).Sum);
    }

    [Fact]
    public void Every_sender_has_an_event_of_its_own_and_none_leaves_the_editor()
    {
        using var game = new ServicesGame();
        // Gives the box values to report, so that senders relying on them are not silent for want
        // of data.
        AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount = 1;
        AppEventManager.m_TempBox.stageClearedPopupClosedAction = AppEventManager.StageClearPopupClosedAction.Close;
        string[] silent = [nameof(Sender.SendAppEventCreateSpecialBlock), nameof(Sender.SendAppEventGetPermissionFriendList)];
        // Takes the public methods by their name prefix, leaving out the general SendAppEvent and
        // the Logger variants, which are not events of their own.
        var senders = typeof(AppEventManager).GetMethods()
            .Where(method => method.Name.StartsWith("SendAppEvent") && method.Name != "SendAppEvent" && !method.Name.EndsWith("Logger"))
            .ToList();
        void SendAll() => senders.ForEach(method => method.Invoke(Sender, [.. method.GetParameters().Select(Sample)]));

        game.Events.Clear();
        SendAll();
        // Counts distinct names, so the test fails if two senders share an event or if a sender
        // outside the silent list sends nothing.
        Assert.Equal(senders.Count - silent.Length, game.Events.Names.Distinct().Count());
        Assert.Equal(
            ["PREBOOSTER_BUY_AND_STOCK"],
            game.Events.Where(sent => !sent.Values.ContainsKey("VERSION_MOBILE_CLIENT")).Select(sent => sent.Name));

        game.Events.Clear();
        MapToolManager.IsMapTool = true;
        SendAll();
        Assert.Empty(game.Events);
    }

    /// <summary>
    /// Makes an argument for a sender's parameter. Types not listed get their default instance,
    /// which suits enums and other value types; a class without a parameterless constructor would
    /// throw here and needs its own case.
    /// </summary>
    private static object? Sample(ParameterInfo parameter) => parameter.ParameterType switch
    {
        var type when type == typeof(int) => 1,
        var type when type == typeof(string) => "text",
        var type when type == typeof(int[]) => new[] { 1 },
        var type => Activator.CreateInstance(type),
    };
}
