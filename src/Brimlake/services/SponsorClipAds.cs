/*
 * Offers the shared clip player as one-shot rewarded ads. A load answers after a delay with an ad
 * or an error text; showing the ad hands the player callbacks that come back as the ad's events
 * and its reward.
 */
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Services;

/// <summary>The desktop form of the primary provider: a load finds a sponsor clip at the configured fill rate.</summary>
public sealed class SponsorClipAds() : SponsorClipSource(AdValues.PrimaryFillRate), IRewardedAdProvider
{
    public void Load(string adUnitId, Action<IRewardedAd?, string?> answered) =>
        Invoke(() => Answer(adUnitId, answered), loadSeconds);

    private void Answer(string adUnitId, Action<IRewardedAd?, string?> answered)
    {
        if (player is null) answered(null, "No clip player in this scene.");
        else if (!Filled()) answered(null, "No fill.");
        else answered(new Clip(player, adUnitId), null);
    }

    private sealed class Clip(SponsorClip player, string adUnitId) : IRewardedAd
    {
        /// <summary>
        /// Set by a successful Show or by Destroy and never cleared, so an ad plays at most once.
        /// </summary>
        private bool _used;

        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Clicked;
        public event Action? FullScreenOpened;
        public event Action? FullScreenClosed;
        public event Action<string>? FullScreenFailed;

        public string ResponseInfo => "sponsor clip for " + adUnitId;

        public bool CanShowAd() => !_used && !player.IsPlaying;

        public void Show(Action<AdReward> earned)
        {
            // When Play answers false, _used stays false and this ad can be tried again. The
            // watched flag is dropped: FullScreenClosed also follows an early close, so only the
            // earned callback tells of a reward.
            if (_used || !player.Play(() => Earn(earned), _ => FullScreenClosed?.Invoke(), () => Clicked?.Invoke()))
            {
                FullScreenFailed?.Invoke(_used ? "The clip was already shown." : "Another clip is playing.");
                return;
            }
            _used = true;
            FullScreenOpened?.Invoke();
            ImpressionRecorded?.Invoke();
        }

        /// <summary>Our own clips earn nothing, so the paid notice carries zero in no currency.</summary>
        private void Earn(Action<AdReward> earned)
        {
            Paid?.Invoke(0, "XXX");
            earned(new AdReward(1, "Reward"));
        }

        /// <summary>
        /// Blocks later shows only; a clip already playing runs on and can still give its reward.
        /// </summary>
        public void Destroy() => _used = true;
    }
}
