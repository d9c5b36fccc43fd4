using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// Extra coins for a rewarded advertisement. Each advertisement watched today raises the next offer
/// by 250, from 1000 up to 3500; a new day starts again at 1000.
/// </summary>
public sealed class UIAddCoinsPanel : Singleton<UIAddCoinsPanel>, IPopup
{
    public const int BaseOffer = 1000;
    public const int OfferStep = 250;
    public const int MaxOffer = 3500;
    public const int CoinIcons = 5;
    public const float CloseSeconds = 0.3f;
    public const float CloseVolume = 1f;

    public Transform win = null!;
    public Text coinText = null!;
    public int coinCount;
    public int adCount;

    // Read at every opening, not only the first, so a panel kept in a scene past midnight offers the new day's 1000.
    protected override void OnEnable() => Init();

    public void Active() => PanelPopup.Open(GameObject, win, GameManager.UIScale_L, realTime: true);

    public void UnActive() => PanelPopup.Close(GameObject, win, CloseSeconds, CloseVolume);

    public void Init()
    {
        adCount = SavedInt.Get(TodayKey(), 0, 0);
        coinCount = Offer(adCount);
        coinText.Value = Common.GetStrByIntger(coinCount);
    }

    public static int Offer(int adsWatched) => Math.Min(Saturating.Add(BaseOffer, Saturating.Multiply(OfferStep, adsWatched)), MaxOffer);

    public void ViewAd() => RewardedAdManager.Instance?.ShowRewardAd(AdType.AddCoin);

    /// <summary>The reward of a watched advertisement: the coins offered, counted under the day it is paid.</summary>
    public void GetCoins()
    {
        GameManager.CoinCount(coinCount, CoinIcons);
        Prefs.SetInt(TodayKey(), Saturating.Add(SavedInt.Get(TodayKey(), 0, 0), 1));
        Init();
    }

    private static string TodayKey() => SaveKeys.Day(SaveKeys.AddCoin, GameDay.Now());
}
