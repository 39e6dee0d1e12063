/*
 * Imitates the life of an ad from loading to closing. Load returns the ad at once and finishes it
 * on a later frame, when Loaded is called. Show then either places a banner, which stays until
 * Hide or Destroy, or opens a card that closes itself and reports back through Close. An
 * interstitial or rewarded ad is spent by being shown, so each showing needs a new load.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Stands in for an ad network: every load succeeds, and every ad is a plain card.</summary>
public sealed class PlaceholderAds : Component, IAdNetwork
{
    public const float RewardSeconds = 3;

    public required Template banner;

    /// <summary>Like <see cref="rewarded"/>, it carries a <see cref="StandInCard"/>.</summary>
    public required Template interstitial;

    public required Template rewarded;

    public void Initialize(string appId) => Log.Debug($"Placeholder ads stand in for '{appId}'.");

    public IAd Load(EAdType type, string unitId, AdRequest request, AdCallbacks callbacks)
    {
        var ad = new Ad(this, type, request.BannerPosition, callbacks);
        // Delayed so that the caller already holds the ad when Loaded is called.
        After(0, ad.FinishLoading);
        return ad;
    }

    private sealed class Ad(PlaceholderAds network, EAdType type, EAdPosition position, AdCallbacks callbacks) : IAd
    {
        /// <summary>
        /// The banner on screen, or null while none is. A card is not kept here, since it removes
        /// itself.
        /// </summary>
        private SceneObject? view;
        private bool destroyed;

        public bool IsLoaded { get; private set; }

        public void FinishLoading()
        {
            // The ad may be destroyed between Load and this delayed call, and must then stay
            // silent.
            if (destroyed)
                return;
            IsLoaded = true;
            callbacks.Loaded?.Invoke();
        }

        public void Show()
        {
            if (type == EAdType.Banner)
                ShowBanner();
            else
                ShowCard();
        }

        public void Hide()
        {
            view?.Destroy();
            // Forgetting the view lets the next Show make a new banner.
            view = null;
        }

        public void Destroy()
        {
            (destroyed, IsLoaded) = (true, false);
            Hide();
        }

        private void ShowBanner()
        {
            // Corners fall back to the middle of their edge: TopLeft gives Top, and a position not
            // named here gives Bottom.
            var edge = position switch
            {
                EAdPosition.Top or EAdPosition.TopLeft or EAdPosition.TopRight => Anchor.Top,
                EAdPosition.Center => Anchor.Center,
                _ => Anchor.Bottom,
            };
            // A second Show reuses the banner instead of stacking another. The template's first
            // child must have a box.
            view ??= network.banner.Make();
            view.Children[0].Box!.AnchorTo(edge, pivot: edge);
        }

        private void ShowCard()
        {
            IsLoaded = false;
            // The rewarded card has to be watched for three seconds; the other can be accepted at
            // once.
            var card = type == EAdType.Rewarded
                ? StandInCard.Open(network.rewarded, Close, RewardSeconds)
                : StandInCard.Open(network.interstitial, Close);
            // Scheduled on the card, because closing the card stops its routines. Opening
            // therefore cannot arrive after Closed.
            card.After(0, () => callbacks.Opening?.Invoke());
        }

        private void Close(bool watched)
        {
            // The reward comes before the closing, so a listener that finishes up on Closed
            // already knows of it.
            if (watched)
                callbacks.RewardEarned?.Invoke();
            callbacks.Closed?.Invoke();
        }
    }
}
