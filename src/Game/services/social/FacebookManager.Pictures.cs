using com.Qov.MobileThird;

namespace FudgeLine.Game;

// Profile pictures, loaded one at a time and cached by id.
public sealed partial class FacebookManager
{
    private const float PollSeconds = 0.1f;

    // The request that each image waits for. A load whose entry is gone or replaced has been cancelled.
    private readonly Dictionary<Image, object> dicLoadProfileImages = [];
    private bool isLoadingProfileImage;

    /// <summary>
    /// Empty for an id that is not plain, which could climb out of its path. The access token rides in the query, so the
    /// address is never lowered to plain HTTP, whatever <paramref name="secure"/> asks.
    /// </summary>
    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null, bool secure = true)
    {
        if (!IsPlainId(facebookID))
            return "";
        (string Key, object? Value)[] query = [("width", width), ("height", height), ("type", type), ("access_token", fbAccessToken)];
        var pairs = query.Where(pair => pair.Value != null).Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}");
        return GameSettings.AddressOn(GameSettings.SocialGraphHost, $"/{facebookID}/picture?{string.Join('&', pairs)}");
    }

    public bool CanIDownloadImage() => !isLoadingProfileImage;

    public void ReserveDownloadProfileImage(string fbID, string url, Image targetImage)
    {
        // The id becomes part of a file name.
        if (!IsPlainId(fbID))
            return;
        var ticket = dicLoadProfileImages[targetImage] = new object();
        Start(LoadProfileImage($"{fbID}.jpg", url, targetImage, () => dicLoadProfileImages.GetValueOrDefault(targetImage) == ticket));
    }

    public void CancelReserveDownloadProfileImage(Image targetImage) => dicLoadProfileImages.Remove(targetImage);

    private static bool IsPlainId(string id) => id != "" && id.All(char.IsAsciiLetterOrDigit);

    private IEnumerator<Wait> LoadProfileImage(string cacheFile, string url, Image target, Func<bool> isWanted)
    {
        while (!CanIDownloadImage())
            yield return Wait.Seconds(PollSeconds);
        if (!isWanted())
            yield break;

        isLoadingProfileImage = true;
        var picture = ZupHelper.LoadTextureFromFile(cacheFile);
        if (picture == null)
        {
            var call = new WebRequest(url).Send();
            yield return call.Finished;
            picture = ZupHelper.DeCompress(cacheFile, call.Bytes);
            if (picture != null)
                ZupHelper.SaveTextureToFile(call.Bytes, cacheFile);
        }

        isLoadingProfileImage = false;
        if (isWanted() && dicLoadProfileImages.Remove(target) && picture != null && target.IsAlive())
            target.Picture = picture;
    }
}
