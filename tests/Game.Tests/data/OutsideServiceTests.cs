/*
 * Tests the code that talks to the outside: crash reports, the store's version page, FTP uploads,
 * and the spare ciphers. Addresses come from the settings file, so a test points them at a
 * loopback server through RestartWithSettings before it uses the service. Without such settings no
 * request may be made, which the host's recorder shows. The last test covers the analytics record,
 * which stays on the local files.
 */
using System.Text;
using brimvale.qz.maptool;
using static FudgeLine.Game.MarketVersionChecker;

namespace FudgeLine.Tests;

public sealed class OutsideServiceTests : DataRun
{
    [Fact]
    public void As_shipped_nothing_is_sent()
    {
        // The version check, the crash report and the bundle manifest are each started with no
        // settings stored, and none of them may make a request.
        new SceneObject().Add<MarketVersionChecker>().Initialize();
        LogReporterToParse.instance.CaptureLog("boom", "", LogType.Exception);
        Finish(new SceneObject().Add<BundleManager>().LoadManifest());
        Assert.Empty(Host.Recorder.Requests);
    }

    [Fact]
    public void An_exception_is_posted_with_every_character_intact()
    {
        using var server = new LoopbackServer();
        RestartWithSettings(new { CrashReportHost = server.Address, CrashReportAppId = "app", CrashReportApiKey = "key" });
        // Only exceptions are posted. If this error were sent too, Assert.Single would find two
        // requests.
        LogReporterToParse.instance.CaptureLog("only an error", "", LogType.Error);
        Log.Exception(new InvalidOperationException("사탕 é"));

        var (path, headers, body) = Assert.Single(server.Received);
        Assert.Equal(("/1/classes/CrashReport", "app", "key"), (path, headers["X-Parse-Application-Id"], headers["X-Parse-REST-API-Key"]));
        // ASCII decoding turns any byte above 127 into a question mark, so the Korean and accented
        // letters come back only if the body carries them as JSON escapes.
        var record = GameJson.Read<LogJson>(Encoding.ASCII.GetString(body))!;
        Assert.Equal("Exception InvalidOperationException: 사탕 é\n", record.ExceptionLog);
    }

    [Fact]
    public void The_editor_reports_no_exception()
    {
        RestartWithSettings(new { CrashReportHost = "http://127.0.0.1:9" });
        // A report host is set, so it is the map tool flag that must hold the report back.
        MapToolManager.IsMapTool = true;
        _ = LogReporterToParse.instance;
        Log.Exception(new InvalidOperationException("in the editor"));
        Assert.Empty(Host.Recorder.Requests);
    }

    [Fact]
    public void A_newer_version_on_the_store_page_opens_the_banner()
    {
        using var server = new LoopbackServer();
        // The page splits the version with tags and spaces, and "99. 0. 1" has to be read as
        // "99.0.1".
        server.SetText(
            $"/store/apps/details?id={GameApp.Identifier}", "<div>Current Version</div><span a><div><span b>99. 0. 1</span></div>");
        RestartWithSettings(new { AndroidStoreHost = server.Address });
        // The settings lie in Files, which the whole game started here shares, so it reads the
        // same store address.
        RestartInLobby();
        Host.RunUntil(() => BannerManager.Instance.OpenedBannerCount == 1, seconds: 5);
        Assert.Equal("99.0.1", SceneObject.FindFirst<MarketVersionChecker>()!.GetStoreVersion());
    }

    /// <summary>
    /// Parts compare as numbers: 10 is more than 3, so 1.2.10 is newer than 1.2.3, though as text
    /// it would sort before it. In 1.2.x.4 the x counts as 0 and the fourth part is ignored, which
    /// makes it equal to 1.2.0. A store version with only two parts, such as 2.0, gives None even
    /// though 2 is more than 1.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.10", VersionState.OldVersion)]
    [InlineData("1.3.0", "1.2.9", VersionState.None)]
    [InlineData("1.2.0", "1.2.x.4", VersionState.EqualMarketVersion)]
    [InlineData("1.2.3", "2.0", VersionState.None)]
    public void Versions_compare_by_their_first_three_numbers(string build, string store, VersionState expected)
    {
        RestartInLobby();
        var checker = new SceneObject().Add<MarketVersionChecker>();
        currentVersion = build;
        checker.versionReady(store);
        Assert.Equal(expected, checker.CurrentVersionState);
    }

    [Fact]
    public void The_spare_ciphers_agree_with_another_tool()
    {
        // Fixed results from another tool pin the cipher, key and padding. A round trip alone
        // would still pass if both directions changed together.
        Assert.Equal("M+PfhJjs7oA=", ServerProtocolEncryption.EncryptString("fudge"));
        Assert.Equal("fudge", ServerProtocolEncryption.DecryptString("M+PfhJjs7oA="));
        Assert.Equal("60665c89c9336f94a7737b0dfa0f2d2c", AESWrapper.AESEncrypt128("fudge", "key"));
        // Decryption has to accept hex in capitals and with spaces around it.
        Assert.Equal("fudge"u8.ToArray(), AESWrapper.AESDecrypt128(" 60665C89C9336F94A7737B0DFA0F2D2C ", "key"));
        // Each byte is combined with every byte of the key in turn: 1 ^ 2 ^ 4 = 7 and 2 ^ 2 ^ 4 =
        // 4.
        Assert.Equal([7, 4], XOR.Encrypt([1, 2], [2, 4]));
        Assert.StartsWith("Error in base64Decode", Assert.Throws<FormatException>(() => XOR.base64Decode("?")).Message);
    }

    [Fact]
    public async Task An_upload_stores_the_file_on_the_server()
    {
        using var server = new LoopbackFtpServer();
        // The cast wraps at 256, so the file holds every byte value many times over, and a
        // transfer in text mode would damage it.
        var bytes = Enumerable.Range(0, 5000).Select(number => (byte)number).ToArray();
        Files.Write("log.bin", bytes);
        RestartWithSettings(new { UploadServer = server.Address, UploadUser = "ada", UploadPassword = "pw" });
        FtpUploader.Upload("log.bin", "logs");
        // Stored completes only after the client quits, so the set of commands is full when it is
        // checked below.
        Assert.Equal(bytes, await server.Stored);
        Assert.Superset(new HashSet<string> { "USER ada", "PASS pw", "STOR logs/log.bin" }, server.Commands);
        Assert.Throws<FileNotFoundException>(() => FtpUploader.Upload("gone.bin", "logs"));
    }

    [Fact]
    public void The_analytics_record_is_written_at_the_frames_end()
    {
        AnalyticsLocalDataManager.Instance.Data.successiveWinCount = 3;
        // Save only marks the record for writing; the step that follows has to reach the frame's
        // end for the file to be written.
        AnalyticsLocalDataManager.Instance.Save();
        Host.Step();
        Host.World.Quit();
        Restart();
        Assert.Equal(3, AnalyticsLocalDataManager.Instance.Data.successiveWinCount);
    }
}
