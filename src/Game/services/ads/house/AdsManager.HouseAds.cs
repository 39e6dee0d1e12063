/*
 * Downloads a list of our own applications and shows it as a scroll list or as one scaled-down
 * banner. InitWebViewScroll comes first, since it gathers the device data for the request address
 * and hides both displays. LoadWebViewScroll then starts the coroutine that fills houseAds, and
 * the two Show methods do nothing while that array is empty.
 */
using System.Text.RegularExpressions;

namespace com.Qov.MobileThird;

// Ads for our own applications, as a list or a banner. No scene starts them.
public partial class AdsManager
{
    private const int BannerDraws = 5;
    private const float HouseBannerScale = 0.75f;

    public string urlWebViewConfig = "";

    /// <summary>The app store's lookup service, without its path. Ads that link to it get their icon from it.</summary>
    public string urlAppLookup = "";

    public string? textWebViewConfigDefault;
    public string? textWebViewAppsDefault;
    public ScrollList? webViewList;
    public SceneObject? webViewBannerHolder;

    /// <summary>Carries a <see cref="HouseAdView"/>.</summary>
    public Template? webViewRow;

    private HouseAdRequest? houseAdRequest;
    private HouseAd[] houseAds = [];

    public void InitWebViewScroll()
    {
        var timeZone = World.Current.Host.Clock.LocalTimeZone.Id;
        houseAdRequest = new HouseAdRequest(Device.Name, Device.Model, (int)Display.Size.X, (int)Display.Size.Y, timeZone, Device.Language);
        webViewList?.Owner.Active = false;
        HideBannerWebView();
    }

    public void LoadWebViewScroll() => Start(AsynLoadContentWebView());

    public void ShowInterstitialWebView()
    {
        if (webViewList == null || houseAds is [])
            return;
        webViewList.Owner.Active = true;
        Fill(webViewList.Content.Owner, houseAds, scale: 1);
    }

    public void ShowBannerWebView()
    {
        if (webViewBannerHolder == null || houseAds is [])
            return;
        // Stops at the first drawn ad that has a link. Draws can repeat, so five without a link
        // leave the banner as it was, even if another ad has one.
        if (Enumerable.Range(0, BannerDraws).Select(_ => Rng.Looks.Pick(houseAds)).FirstOrDefault(ad => ad.link != "") is not { } chosen)
            return;
        webViewBannerHolder.Active = true;
        Fill(webViewBannerHolder, [chosen], HouseBannerScale);
    }

    public void HideBannerWebView() => webViewBannerHolder?.Active = false;

    private IEnumerator<Wait> AsynLoadContentWebView()
    {
        var text = "";
        // Every download writes into the same text variable, so each result has to be read before
        // the next download starts.
        Wait Download(string url, string? builtIn = null) =>
            Wait.For(Start(ZupMobileUtils.AsyncGetDataFromUrl(url, builtIn, got => text = got)));

        yield return Download(urlWebViewConfig, textWebViewConfigDefault);
        // Unreadable or inactive settings end the load here, and houseAds keeps what it held
        // before.
        if (ConfigJson.Read<HouseAdConfig>(text) is not { activeAds: true } config)
            yield break;
        yield return Download(houseAdRequest?.Address(config) ?? "", textWebViewAppsDefault);
        HouseAd[] ads = [.. ConfigJson.Read<HouseAd?[]>(text)?.OfType<HouseAd>() ?? []];
        foreach (var ad in ads)
        {
            if (LookupAddress(ad) is { } lookup)
            {
                yield return Download(lookup);
                // Has to run before the icon request below, which reads ad.image. A lookup without
                // a result keeps the ad's own image.
                ad.image = ConfigJson.Read<AppLookup>(text)?.results?.FirstOrDefault()?.artworkUrl60 ?? ad.image;
            }

            var icon = new WebRequest(ad.image).Send();
            yield return icon.Finished;
            ad.Icon = ZupHelper.DeCompress(ad.image, icon.Bytes);
        }

        // Assigned only once every icon request has finished, so the Show methods never see a
        // half-loaded list.
        houseAds = ads;
        Log.Debug(ads is [] ? "AsynLoadContentWebView Failed!" : "AsynLoadContentWebView Completed!");
    }

    /// <summary>
    /// A link that starts with urlAppLookup and contains id123 or id=123 gives the address ending
    /// in /lookup?id=123. Any other link, or an empty urlAppLookup, gives null and the ad skips the
    /// lookup.
    /// </summary>
    private string? LookupAddress(HouseAd ad) =>
        urlAppLookup != "" && ad.link.StartsWith(urlAppLookup, StringComparison.Ordinal)
        && Regex.Match(ad.link, @"id=?(\d+)") is { Success: true } id
            ? $"{urlAppLookup.TrimEnd('/')}/lookup?id={id.Groups[1]}"
            : null;

    private void Fill(SceneObject holder, HouseAd[] ads, float scale)
    {
        // Rows from an earlier call would otherwise pile up beside the new ones.
        foreach (var old in holder.Children)
            old.Destroy();
        foreach (var ad in ads)
        {
            var row = webViewRow?.Make(holder);
            row?.LocalScale = new Vector2(scale);
            row?.Require<HouseAdView>().Show(ad);
        }
    }

    internal sealed record AppLookup(AppLookupEntry?[]? results);

    internal sealed record AppLookupEntry(string? artworkUrl60);
}
