using Engine;

namespace Gridwarden;

/// <summary>
/// Stand-in for the level branch's game manager: just the totals, flags and tips the cards read.
/// The real service replaces this file when it lands.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    public static int totalCoin;
    public static bool isCompletedGuide;
    public static float UIScale_L = 1f;
    public static int maxRare = 5;

    public Text totalCoinText = null!;
    public List<GameObject> tipsList = new();
    public Dictionary<TipType, GameObject> tipDictionary = new();

    protected override void Awake()
    {
        isCompletedGuide = Prefs.HasKey(SaveKeys.Guide);
        totalCoin = Prefs.GetInt(Dictionary.Coin, 2000);
        for (int i = 0; i < tipsList.Count; i++) tipDictionary[(TipType)i] = tipsList[i];
    }

    public static void CoinCount(int coin, int coinCount) => CoinCountNoAni(coin);

    public static void CoinCountNoAni(int coin)
    {
        totalCoin += coin;
        Instance.totalCoinText.Value = Common.GetStrByIntger(totalCoin);
        Prefs.SetInt(Dictionary.Coin, totalCoin);
    }

    public void ShowTip(TipType tip) => tipDictionary[tip].SetActive(true);
}
