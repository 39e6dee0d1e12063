using System.Globalization;

namespace FudgeLine.Tests;

/// <summary>The dates in the stores, read back after the system's language has changed.</summary>
public sealed class StoredDateTests : DataRun
{
    private static readonly TimeSpan Launches = TimeSpan.FromMinutes(10);

    /// <summary>
    /// What an earlier version wrote at the last launch, in the language of that launch, reads back as that moment at the
    /// first start in another, and is written in the one form at the next save. The bonus was taken minutes before now, or
    /// shortly before midnight, when today's is still due.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE", 10)]
    [InlineData("de-DE", "en-US", 725)]
    [InlineData("ko-KR", "fr-FR", 725)]
    [InlineData("fr-FR", "ko-KR", 10)]
    [InlineData("ar-SA", "tr-TR", 10)]
    [InlineData("tr-TR", "ar-SA", 725)]
    [InlineData("th-TH", "ja-JP", 725)]
    [InlineData("en-GB", "en-US", 10)]
    [InlineData("en-US", "en-GB", 725)]
    [InlineData("", "ko-KR", 10)]
    [InlineData("ar-SA", "", 725)]
    [InlineData("en-US", "en-US", 10)]
    public void Dates_an_earlier_version_wrote_read_back_in_another_language(string written, string read, int bonusMinutesAgo)
    {
        // The forms of earlier versions keep whole seconds.
        var now = Time.Now.AddTicks(-(Time.Now.Ticks % TimeSpan.TicksPerSecond));
        var (bonus, login, ended) = (now.AddMinutes(-bonusMinutesAgo), now.AddHours(-14.75), now.AddHours(-14.5));
        InLanguage(written, () =>
        {
            Stores.Progress.SetString("LastDailyBonus", bonus.ToString(CultureInfo.CurrentCulture));
            Stores.Plain.SetString("LastLoginDateTime", login.ToString(CultureInfo.CurrentCulture));
            Stores.Plain.SetString("SessionEndDateTime", ended.ToString(CultureInfo.CurrentCulture));
            Stores.SaveAll();
        });

        InLanguage(read, () =>
        {
            Restart();
            Player.LoadLastDailyBonusDate();
            Assert.Equal((false, login), (Player.IsFirstAppInstall, Player.lastLoginDateTime));
            Assert.Equal((bonus, bonusMinutesAgo > 12 * 60), (Player.lastRecvDailyBonusDateTime, Player.DailyBonusIsDue));
            Assert.Equal(ended, StoredDate.Parse(Player.GetSessionEndDateTimeString()));
            Stores.SaveAll();
        });

        Restart();
        Assert.Equal(ended, RoundTrip(Stores.Plain.GetString("SessionEndDateTime")));
        Assert.Equal(bonus.Date, RoundTrip(Stores.Progress.GetString("LastDailyBonus"))?.Date);
    }

    /// <summary>
    /// Ten minutes before the run's clock, as other systems wrote it: with a plain space before "AM" where this one writes a
    /// narrow one; day first, which American English reads as a day in October; Korean; in the Persian calendar, which
    /// Japanese reads as a day six centuries ago; in the Hijri one without its era and with marks of direction, as the
    /// Windows build under Wine wrote it in Saudi Arabic.
    /// </summary>
    [Theory]
    [InlineData("3/10/2026 11:50:00 AM", "de-DE")]
    [InlineData("10.03.2026 11:50:00", "en-US")]
    [InlineData("2026. 3. 10. 오전 11:50:00", "ar-SA")]
    [InlineData("1404/12/19 11:50:00", "ja-JP")]
    [InlineData("21\u200F\u200F/9\u200F\u200F/1447 11:50:00 \u0635", "en-US")]
    public void Forms_that_other_systems_wrote_read_back_in_any_language(string text, string language) =>
        Assert.Equal(new DateTime(2026, 3, 10, 11, 50, 0), InLanguage(language, () => StoredDate.Parse(text)));

    /// <summary>
    /// A moment as every specific language wrote it in its general form and its own calendar, as earlier versions did, read
    /// ten minutes later in another language: just after midnight, where 12-hour forms write "12:10" and a misreading lands
    /// on another day; just before it; and on a day whose number is also a month's.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T00:10:00", "en-US")]
    [InlineData("2026-12-30T23:50:00", "de-DE")]
    [InlineData("2026-03-04T12:10:00", "ja-JP")]
    public void Every_language_s_form_reads_back_as_the_moment_it_was_written(string moment, string language)
    {
        var written = DateTime.Parse(moment, CultureInfo.InvariantCulture);
        var misread = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Select(culture => (culture.Name, Text: written.ToString(culture)))
            .Where(form => InLanguage(language, () => EarlierDateForms.Read(form.Text, written + Launches)) != written);

        Assert.Empty(misread);
    }

    /// <summary>One data folder, on one day, through one language after another: one first launch, and one free spin.</summary>
    [Fact]
    public void The_roulette_opens_by_itself_once_a_day_whatever_language_each_launch_has()
    {
        string[] languages = ["en-US", "de-DE", "ko-KR", "fr-FR", "ar-SA", "tr-TR", "th-TH", ""];
        var (data, clock) = (new MemoryFileSystem(), new SteppedClock { Now = new DateTime(2026, 12, 30, 21, 0, 0) });
        var launches = languages.Select(language => InLanguage(language, () =>
        {
            using var game = new HeadlessGame(data: data, clock: clock);
            game.WaitForScene(SceneType.Lobby);
            game.Run(2);
            var launch = (game.Player.IsFirstAppInstall, Roulette: game.Popup == PopupType.PopupEventDailySpinReward);
            if (launch.Roulette)
                game.Player.SetDailyBonusReceived();
            game.World.Quit();
            clock.Now += Launches;
            return launch;
        }));

        Assert.Equal([(true, true), .. languages.Skip(1).Select(_ => (false, false))], launches.ToList());
    }

    private static DateTime? RoundTrip(string text) =>
        DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment.UtcDateTime
            : null;

    private static T InLanguage<T>(string name, Func<T> action)
    {
        var usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
        try
        {
            return action();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
        }
    }

    private static void InLanguage(string name, Action action) => InLanguage(name, () =>
    {
        action();
        return 0;
    });
}
