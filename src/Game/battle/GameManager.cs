using System.Numerics;
using Engine;

namespace Gridwarden.Battle;

/// <summary>
/// The currencies with their fly-in icons and count-up, the tip pop-ups, the floating damage numbers,
/// world-to-interface conversion and the few flags the whole game reads. Every scene carries one; the
/// shared values outlive it and are reloaded when the next scene starts.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const int DefaultCoin = 2000;
    public const int DeveloperCoins = 100000;
    public const float ReferenceWidth = 1080f;
    /// <summary>Icons land before the shown total starts to count.</summary>
    public const float CountUpDelay = 1f;
    public const float CountUpDuration = 1f;
    public const float BurstSeconds = 0.2f;
    public const float BurstRadius = 200f;
    public const float FlyWait = 0.25f;
    public const float FlyStagger = 0.05f;
    public const float FlySeconds = 0.5f;
    public const float TipRise = 150f;
    public const float TipSeconds = 0.5f;

    public static int totalCoin;
    public static int totalDiamond;
    public static bool isCompletedGuide;
    public static GameMode GameMode;
    public static float screenWide;
    public static float UIScale_L;
    public static float UIScale_S;
    public static int maxRare = 5;
    public static bool isAutoMerge;

    public Text totalCoinText = null!;
    public Text? totalDiamondText;
    public ObjectTemplate coinTemplate = null!;
    public ObjectTemplate? diamondTemplate;
    public Vector2 StartPos;
    public Vector2 EndPos;
    public RectTransform canvasRect = null!;
    public ObjectTemplate yellowDameTextTemplate = null!;
    public ObjectTemplate purpleDameTextTemplate = null!;
    public ObjectTemplate greenDameTextTemplate = null!;
    public ObjectTemplate criticalDameTextTemplate = null!;
    public List<GameObject> tipsList = new();
    public Dictionary<TipType, GameObject> tipDictionary = new();
    public GameObject? powerUp;
    private readonly Dictionary<GameObject, IconFlight> flights = new();
    private CountUpText coinCountUp = null!;
    private CountUpText? diamondCountUp;
    private Camera? worldCamera;

    protected override void Awake()
    {
        GameMode = GameMode.Normal;
        isCompletedGuide = Prefs.HasKey(SaveKeys.Guide);
        UIScale_L = UIScale_S = UiScaleFor(Screen.width, Screen.height);
        totalCoin = Math.Max(0, Prefs.GetInt(Dictionary.Coin, DefaultCoin));
        totalDiamond = Math.Max(0, Prefs.GetInt(Dictionary.Diamond, 0));
        totalCoinText.Value = Common.GetStrByIntger(totalCoin);
        if (totalDiamondText != null) totalDiamondText.Value = Common.GetStrByIntger(totalDiamond);
        coinCountUp = new CountUpText(totalCoinText, static () => totalCoin);
        if (totalDiamondText != null) diamondCountUp = new CountUpText(totalDiamondText, static () => totalDiamond);
        tipDictionary = new Dictionary<TipType, GameObject>();
        for (int i = 0; i < tipsList.Count; i++) tipDictionary[(TipType)i] = tipsList[i];
    }

    /// <summary>Panels grow to this scale: below 1 on screens narrower than 9:16, never above 1.</summary>
    public static float UiScaleFor(int width, int height)
    {
        screenWide = width * Canvas.ReferenceHeight / height;
        return MathF.Min(screenWide / ReferenceWidth, 1f);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.A)) CoinCountNoAni(DeveloperCoins);
    }

    /// <summary>Adds coins; a gain flies icons to the total and counts the shown number up a second later.</summary>
    public static void CoinCount(int coin, int coinCount)
    {
        var gm = Instance;
        if (coin <= 0)
        {
            CoinCountNoAni(coin);
            return;
        }
        int old = totalCoin;
        totalCoin = Saturating.Currency(totalCoin, coin);
        LevelReport.Coins(coin);
        // Saved in the frame of the change: going home kills every tween, and a save left to the
        // count-up would lose the coins of the last second.
        Prefs.SetInt(Dictionary.Coin, totalCoin);
        GetItemAni(Vector2.Zero, gm.totalCoinText.Transform.Position, gm.coinTemplate, coinCount, null);
        gm.coinCountUp.Start(old);
    }

    public static void CoinCountNoAni(int coin)
    {
        totalCoin = Saturating.Currency(totalCoin, coin);
        LevelReport.Coins(coin);
        Instance.totalCoinText.Value = Common.GetStrByIntger(totalCoin);
        Prefs.SetInt(Dictionary.Coin, totalCoin);
    }

    /// <summary>Adds diamonds with icons (none for a change of 0 or less) and the delayed count-up.</summary>
    public static void DiamondCount(int diamond, int diamondCount)
    {
        var gm = Instance;
        if (gm.totalDiamondText == null || gm.diamondTemplate == null) return;
        int old = totalDiamond;
        totalDiamond = Saturating.Currency(totalDiamond, diamond);
        Prefs.SetInt(Dictionary.Diamond, totalDiamond);
        if (diamond > 0) GetItemAni(Vector2.Zero, gm.totalDiamondText.Transform.Position, gm.diamondTemplate, diamondCount, null);
        gm.diamondCountUp!.Start(old);
    }

    /// <summary>
    /// Bursts <paramref name="getCount"/> icons out around <paramref name="startPos"/> (interface units),
    /// then flies them one after another to the world point <paramref name="targetPos"/>.
    /// </summary>
    public static void GetItemAni(Vector2 startPos, Vector3 targetPos, ObjectTemplate itemObj, int getCount, Action? cb)
    {
        string sound = itemObj.Name.Contains("Coin") ? "Coin" : "Diamond";
        var flights = Instance.flights;
        for (int i = 0; i < getCount; i++)
        {
            var icon = PoolManager.GetPreparedObject(itemObj);
            if (icon == null) return;
            var t = icon.Transform;
            t.LocalPosition = new Vector3(startPos, 0);
            var burst = startPos + RandomSource.insideUnitCircle * BurstRadius;
            if (!flights.TryGetValue(icon, out var flight)) flights[icon] = flight = new IconFlight(icon);
            flight.Sound = sound;
            flight.Then = i == 0 ? cb : null;
            Tweens.Sequence()
                .Append(t.TweenLocalMove(new Vector3(burst, 0), BurstSeconds))
                .AppendInterval(FlyWait + FlyStagger * i)
                .Append(t.TweenMove(new Vector3(targetPos.X, targetPos.Y, 0), FlySeconds))
                .AppendCallback(flight.Land);
        }
    }

    public void ShowTip(TipType tip)
    {
        var obj = tipDictionary[tip];
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.SetActive(true);
        obj.Transform.TweenLocalMoveY(TipRise, TipSeconds).OnComplete(() => obj.SetActive(false));
    }

    /// <summary>A hidden damage number in the colour of the hit's kind; the caller places and starts it.</summary>
    public GameObject? SpawnDamageText(BulletType bullet) => PoolManager.GetPreparedObjectHide(bullet switch
    {
        BulletType.Mage => purpleDameTextTemplate,
        BulletType.Ranged => greenDameTextTemplate,
        BulletType.Critical => criticalDameTextTemplate,
        _ => yellowDameTextTemplate,
    });

    /// <summary>The interface point (relative to the canvas centre) over a world position.</summary>
    public Vector2 WorldToUi(Vector3 position)
    {
        var s = WorldCamera.WorldToScreenPoint(position);
        float w = Screen.width, h = Screen.height;
        var size = canvasRect.Size;
        return new Vector2((s.X - w / 2) / w * size.X, (s.Y - h / 2) / h * size.Y);
    }

    /// <summary>The camera that draws the field, kept rather than looked up for every damage number.</summary>
    private Camera WorldCamera => worldCamera is { GameObject: { IsDestroyed: false, ActiveSelf: true } } kept ? kept : worldCamera = Camera.main!;

    public void Boundary()
    {
        var cam = WorldCamera;
        var lower = cam.ViewportToWorldPoint(Vector3.Zero);
        var upper = cam.ViewportToWorldPoint(new Vector3(1, 1, 0));
        StartPos = new Vector2(lower.X, lower.Y);
        EndPos = new Vector2(upper.X, upper.Y);
    }

    public void UnlockMap() => Prefs.SetInt(Dictionary.Map2Ticket, 1);
}
