/*
 * Runs the bundle loaders against a local server that serves small zip archives. The constructor
 * publishes a manifest and three bundles, then restarts with the server as release host, so this
 * must happen before a test asks for a manager. ReadyManager gives the game's own loader with its
 * manifest read, while one test drives the separate framework loader instead. Further tests cover
 * the download dialog and file addresses. The server's list of received paths shows what was
 * fetched and in which order.
 */
using System.IO.Compression;
using com.Qov.MobileThird;
using FudgeLine.Game.Scenes;

namespace FudgeLine.Tests;

public sealed class BundleTests : DataRun
{
    private static readonly string Folder = $"/Builds/fudgeline_m/{BundleManager.GetPlatformName()}/";

    private readonly LoopbackServer server = new();

    public BundleTests()
    {
        // The manifest lies under the platform's name inside the platform's folder. Its
        // dependencies form a ring, as episode.hd needs art and art names episode.hd again, so
        // loading also has to cope with that.
        server.Pages[Folder + BundleManager.GetPlatformName()] = Archive("AssetBundleManifest.json", """
            {"dependencies":{"episode.hd":["art"],"art":["base","episode.hd"]},"variants":["episode.hd"],"hashes":{"art":"1"}}
            """);
        // Each archive's text is the bundle's own name, so a loaded asset tells which bundle it
        // came from.
        foreach (var name in new[] { "episode.hd", "art", "base" })
            server.Pages[Folder + name] = Archive("title.txt", name);
        RestartWithSettings(new { ReleaseBundleHost = server.Address });
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_variant_loads_after_its_dependencies_and_later_comes_from_the_cache()
    {
        var manager = ReadyManager();
        Finish(manager.LoadBundle("episode"));
        // The first request is for the manifest and is skipped. The rest must arrive with the
        // deepest dependency first.
        Assert.Equal(["base", "art", "episode.hd"], server.Received.Skip(1).Select(request => request.Path[Folder.Length..]));
        Assert.Equal("episode.hd", manager.GetAssetFromBundle("episode", "title")?.Text);
        manager.UnloadAssetBundle("episode");
        Assert.Equal((true, false), (manager.IsBundleLoaded("episode"), manager.IsBundleLoaded("art")));

        // After the restart the network is reported as offline, and the empty request list shows
        // that manifest and bundles came from storage.
        Restart();
        IRVManager.Instance.Verifier.Report(NetStatus.Offline);
        manager = ReadyManager();
        Finish(manager.LoadBundle("episode"));
        Assert.True(manager.IsBundleLoaded("episode"));
        Assert.Empty(Host.Recorder.Requests);
    }

    /// <summary>
    /// A filled option replaces the whole path up to the platform's name, and an empty one leaves
    /// the built-in path. With Dev chosen the server must receive nothing, which the null stands
    /// for.
    /// </summary>
    [Theory]
    [InlineData(NetworkManager.URLList.Release, "/mirror/", "/mirror/")]
    [InlineData(NetworkManager.URLList.Release, "", "/Builds/fudgeline_m/")]
    [InlineData(NetworkManager.URLList.Dev, "/mirror/", null)]
    public void The_option_of_a_resource_host_stands_in_only_for_the_release_address(
        NetworkManager.URLList choice, string mirror, string? asked)
    {
        Tables.m_dicTableOption["RESOURCE_HOST_M"] = mirror == "" ? "" : server.Address + mirror;
        NetworkManager.Instance.ConnectURL = choice;
        var manager = new SceneObject().Add<BundleManager>();
        Finish(manager.LoadManifest());
        var manifest = $"{BundleManager.GetPlatformName()}/{BundleManager.GetPlatformName()}";
        Assert.Equal(asked == null ? [] : [asked + manifest], server.Received.Select(request => request.Path));
    }

    [Fact]
    public void The_dialog_offers_a_retry_after_a_failed_download()
    {
        ReadyManager();
        // Keeps the archive's bytes while taking the page away, so that the same page can be put
        // back for the retry.
        server.Pages.Remove(Folder + "art", out var art);
        var dialog = DownloadDialog.Template.Make().Require<UIDownloadEpisode>();
        dialog.SetData(9, "episode", enableCloseButton: true);
        Host.RunUntil(() => dialog.ObjRetryButton.Active);
        // The percentage is cut, not rounded: 0.456 shows as 45. The dialog stands at the second
        // of three bundles, because base has loaded and art has failed.
        dialog.SetProgress(0.456f);
        Assert.Equal(("Episode 9", "45 %(2/3)"), (dialog.TextEpisodeNo.Text, dialog.TextProgress.Text));

        server.Pages[Folder + "art"] = art!;
        dialog.OnPressButtonRetry();
        Host.RunUntil(() => !dialog.IsAlive());
        Assert.Equal((true, false), (dialog.isDone, dialog.isCancel));
    }

    [Fact]
    public void The_framework_tries_every_bundle_and_caches_none_outside_its_folder()
    {
        var manager = new SceneObject().Add<QovAssetBundleManager>();
        var events = new List<string>();
        QovAssetBundleManager.OnDownloadAssetCompleted += name => events.Add($"got {name}");
        QovAssetBundleManager.OnDownloadAssetFailed += name => events.Add($"lost {name}");
        QovAssetBundleManager.OnDownloadAllAssetFailed += () => events.Add("failed");
        Host.Step();
        // A copy of the paths from before the download, so that the check below sees just the
        // files it added.
        var before = Files.Paths.ToList();
        manager.Configure($$"""
            {"ListPlatformBundleInfo":[{"PlatformName":"{{ZupMobileUtils.GetPlatformName()}}","IsDownloadAssetWhenStart":true,
              "UrlServer":"{{server.Address}}","BundleInfos":[{"Name":"gone"},
              {"Name":"../progress.store","Type":"art","UrlDownload":"{{server.Address}}{{Folder}}art"}]}]}
            """);
        Host.Run(1);
        // One lost bundle does not stop the next from being tried, but the run as a whole still
        // ends as failed.
        Assert.Equal(["lost gone", "got ../progress.store", "failed"], events);
        // The stored name consists of hexadecimal digits, so the dots and slash in the bundle's
        // name never become part of a path.
        Assert.Matches("^bundles/[0-9a-f]+$", Assert.Single(Files.Paths.Except(before)));

        List<BundleAsset> assets = [];
        Finish(manager.AsyncLoadAllAssets("art", loaded => assets = loaded));
        Assert.Equal("art", Assert.Single(assets).Text);
    }

    [Fact]
    public void A_file_address_reaches_only_into_the_data_folder()
    {
        using var folder = new TemporaryFolder();
        var disk = new DiskFileSystem(folder.Path);
        disk.Write("data/packs/art", Archive("title.txt", "inside"));
        disk.Write("secret", Archive("title.txt", "outside"));
        // The host gets the data subfolder as its root, which leaves the file named secret beside
        // it and out of reach. The addresses try a path inside, a climb through the parent, and an
        // absolute path.
        using var host = new HeadlessHost(data: new MemoryFileSystem(new DiskFileSystem(folder.PathOf("data"))));

        string[] addresses = [@"file:\\packs\art", @"file:\..\secret", $@"file:\{folder.Path}\secret"];
        var titles = Array.ConvertAll(addresses, address => new BundleRequest(address, address).Bundle?.LoadAsset("title")?.Text ?? "none");
        Assert.Equal(["inside", "none", "none"], titles);
    }

    private static byte[] Archive(string file, string text)
    {
        var bytes = new MemoryStream();
        // Both the writer and the archive must be closed before the bytes are taken, because the
        // zip directory is written on closing. ToArray still works on the closed stream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(file).Open()))
            writer.Write(text);
        return bytes.ToArray();
    }

    /// <summary>
    /// Registering the variant makes the plain name episode stand for episode.hd, which the tests
    /// then ask for by the short name.
    /// </summary>
    private BundleManager ReadyManager()
    {
        var manager = new SceneObject().Add<BundleManager>();
        Finish(manager.LoadManifest());
        manager.RegisterVariant("episode", "hd");
        return manager;
    }
}
