using System.Collections;
using Engine;

namespace Gridwarden.Ads;

/// <summary>
/// Talks to the advertising SDK for the ad service: keeps one rewarded ad loaded, shows it, and retries
/// failed loads with a growing wait. The SDK may answer on any thread, so every handler only hands
/// its reaction over to the main thread.
/// </summary>
public sealed class AdUnitLoader : Component
{
    public const int MaxNetworkCount = 10;
    public const float RetryStepSeconds = 30f;

    /// <summary>Held from the SDK's thread and the main thread alike, so it is only swapped atomically.</summary>
    public IRewardedAd? rewardedAd;
    public int checkNetworkCount;
    /// <summary>The SDK to use; the house ads when the scene gives none.</summary>
    public IRewardedAdSdk? sdk;

    private RewardedAdManager manager = null!;
    private AdSettings settings = null!;
    private DevLog log = null!;
    private Coroutine? retry;
    // Which request each shown ad answers; read from the SDK's threads when the ad's events come.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<IRewardedAd, AdShow> shows = new();

    protected override void Awake()
    {
        manager = GetComponent<RewardedAdManager>()!;
        settings = AdSettings.Load(Runtime.Current.Platform.Assets);
        log = Runtime.Current.Platform.Log;
        sdk ??= new HouseAdSdk(settings, log);
    }

    /// <summary>The SDK's events come from any thread; the hand-over makes that safe, so no main-thread option is needed.</summary>
    public void Init() => sdk!.Initialize(RequestAndLoadRewardedAd);

    public void RequestAndLoadRewardedAd()
    {
        Interlocked.Exchange(ref rewardedAd, null)?.Destroy();
        var unit = manager.adIsRelease ? settings.releaseUnitId : settings.testUnitId;
        // Read at every load, so a choice made in the privacy options counts from the next ad.
        bool nonPersonalised = !manager.consent.PersonalisedAds;
        if (nonPersonalised) log.Info("Rewarded ad requested non-personalised.");
        sdk!.LoadRewardedAd(unit, new AdRequest([settings.keyword], nonPersonalised), OnLoaded);
    }

    /// <summary>Shows the loaded ad for <paramref name="show"/>: that request, and no later one, gets what this ad earns.</summary>
    public void ShowRewardedAd(AdShow show)
    {
        var ad = rewardedAd;
        if (ad == null || !ad.CanShowAd()) return;
        shows.AddOrUpdate(ad, show);
        ad.Show(reward => log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}."));
    }

    private AdShow? ShowOf(IRewardedAd ad) => shows.TryGetValue(ad, out var show) ? show : null;

    private void OnLoaded(IRewardedAd? ad, AdError? error)
    {
        if (ad == null || error != null)
        {
            log.Warning("Rewarded ad failed to load: " + (error?.Message ?? "no ad"));
            HandleFailedToLoad();
            return;
        }
        log.Info("Rewarded ad loaded.");
        // Kept before the buttons hear of it, so a click on a refreshed button always finds the ad.
        Attach(ad);
        rewardedAd = ad;
        HandleLoaded();
    }

    private void Attach(IRewardedAd ad)
    {
        ad.OnAdPaid += value => log.Info($"Rewarded ad paid {value.Value} {value.CurrencyCode}.");
        ad.OnAdImpressionRecorded += () =>
        {
            log.Info("Rewarded ad recorded an impression.");
            HandleShowResult(ShowOf(ad));
        };
        ad.OnAdClicked += () => log.Info("Rewarded ad was clicked.");
        ad.OnAdFullScreenContentOpened += HandleOpen;
        ad.OnAdFullScreenContentClosed += () =>
        {
            if (Interlocked.CompareExchange(ref rewardedAd, null, ad) == ad) ad.Destroy();
            HandleRewardedAdClosed(ShowOf(ad));
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            log.Warning("Rewarded ad failed to show: " + error.Message);
            HandleFailedToLoad();
        };
    }

    public void HandleLoaded() => manager.HandOver(_ => Loaded());
    public void HandleFailedToLoad() => manager.HandOver(_ => FailedToLoad());
    public void HandleOpen() => manager.HandOver(_ => manager.HandleOpen());
    public void HandleShowResult(AdShow? show) => manager.HandleShowResult(show);
    public void HandleRewardedAdClosed(AdShow? show) => manager.HandOver(_ => RewardedAdClosed(show));

    private void Loaded()
    {
        checkNetworkCount = 0;
        manager.rewardedIsLoaded = true;
        manager.RewardIsLoaded();
    }

    private void FailedToLoad()
    {
        // One retry at a time: a failed show during a pending retry must not double the loads.
        StopCoroutine(retry);
        retry = StartCoroutine(RewardIsLoad());
        manager.rewardedIsLoaded = false;
        manager.RewardIsLoaded();
    }

    private void RewardedAdClosed(AdShow? show)
    {
        // The closed ad is gone: the buttons wait until the next one has loaded.
        manager.rewardedIsLoaded = false;
        manager.RewardIsLoaded();
        manager.HandleRewardedAdClosed(show);
        RequestAndLoadRewardedAd();
    }

    /// <summary>Waits 30 s of game time more after each failure in a row, up to 300 s, then loads again.</summary>
    public IEnumerator RewardIsLoad()
    {
        checkNetworkCount = Math.Min(checkNetworkCount + 1, MaxNetworkCount);
        yield return new WaitForSeconds(checkNetworkCount * RetryStepSeconds);
        RequestAndLoadRewardedAd();
    }
}
