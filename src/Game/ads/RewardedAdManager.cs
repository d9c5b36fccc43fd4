using Engine;

namespace Gridwarden.Ads;

/// <summary>
/// The one ad service of the run: it survives scene loads, keeps a rewarded ad loaded through its
/// <see cref="AdUnitLoader"/>, pauses the game while an ad is open and pays the reward the ad earned
/// when it closes. The SDK talks from other threads; everything it causes runs here on the main thread.
/// </summary>
public sealed partial class RewardedAdManager : Component
{
    public const string NoReward = "Null";

    public static RewardedAdManager? instance;
    public static bool isAlready;
    // A fresh engine runtime (a test, a restarted host) has no service yet.
    private static Runtime? claimedRun;

    public AdUnitLoader adUnitLoader = null!;
    public ConsentManager consent = null!;
    public bool adIsRelease = true;
    public AdType adType;
    public string status = NoReward;
    public bool rewardedIsLoaded;

    public static RewardedAdManager? Instance => instance;
    public bool RewardedIsLoaded => rewardedIsLoaded;
    public bool AdIsRelease => adIsRelease;

    /// <summary>
    /// Every scene calls this once, before its panels register their ad buttons: the first builds the
    /// service, later ones build a copy that gives way to it; each scene also gets its list of ad buttons.
    /// </summary>
    public static void Build(IRewardedAdSdk? sdk = null)
    {
        new GameObject(nameof(AdBtnManager)).AddService<AdBtnManager>();
        var obj = new GameObject(nameof(RewardedAdManager));
        var loader = obj.AddComponent<AdUnitLoader>();
        loader.sdk = sdk;
        var consent = obj.AddComponent<ConsentManager>();
        var manager = obj.AddComponent<RewardedAdManager>();
        manager.adUnitLoader = loader;
        manager.consent = consent;
    }

    protected override void Awake()
    {
        clock = Runtime.Current.Time;
        if (claimedRun != Runtime.Current) (claimedRun, isAlready, instance) = (Runtime.Current, false, null);
        if (isAlready)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        GameObject.DontDestroyOnLoad();
        isAlready = true;
        if (instance != null && !instance.GameObject.IsDestroyed) GameObject.Destroy(GameObject);
        else instance = this;
    }

    /// <summary>No ad loads before the player's consent information is known.</summary>
    protected override void Start() => consent.RequestInfo(adUnitLoader.Init);

    protected override void Update() => RunQueue();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShowRewardAd(AdType value)
    {
        adType = value;
        status = NoReward;
        adUnitLoader.ShowRewardedAd(new AdShow(value));
    }

    /// <summary>Refreshes the scene's ad buttons from the last load result.</summary>
    public void RewardIsLoaded()
    {
        foreach (var button in AdBtnManager.Instance.BtnList) AdBtnManager.Refresh(button, rewardedIsLoaded);
    }

    /// <summary>
    /// Any thread: runs <paramref name="reaction"/> on the main thread in a later frame. Queued at once,
    /// so reactions run in the order the SDK raised their events.
    /// </summary>
    public void HandOver(Action<object?> reaction) => QueueOnMainThread(reaction, null);
}
