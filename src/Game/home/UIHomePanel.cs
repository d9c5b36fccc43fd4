using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>
/// The home screen: currencies, panel buttons, the carousel of map cards and the start button. It
/// slides in after the loading bar and opens the sign-in wheel once a day.
/// </summary>
public sealed class UIHomePanel : Singleton<UIHomePanel>
{
    public const float SlideSeconds = 0.8f;
    public const float TopLeftX = 200f;
    public const float TopRightX = -200f;
    public const float MapsDelay = 1f;
    public const float GrowSeconds = 0.5f;
    public const float CardSwapSeconds = 0.3f;
    public const float LockTipRise = 150f;
    public const float LockTipSeconds = 0.5f;
    /// <summary>The first map's level that opens the second map.</summary>
    public const int Map2UnlockLevel = 80;

    public RectTransform topLeft = null!;
    public RectTransform topRight = null!;
    public RectTransform maps = null!;
    public RectTransform startBtn = null!;
    public RectTransform atlas = null!;
    public UISettingPanel settingPanel = null!;
    public UISignInPanel signInPanel = null!;
    public UITaskPanel taskPanel = null!;
    public UIAtlasPanel atlasPanel = null!;
    public UICardDetailPanel cardDetailPanel = null!;
    public UIAddCoinsPanel addCoinsPanel = null!;
    public List<MapInfo> mapList = new();
    public GameObject mapLockTip = null!;
    public int mapIndex;

    protected override void Start() => Init();

    public void Init()
    {
        settingPanel.InitSetting();
        atlas.LocalScale = new Vector3(GameManager.UIScale_L);
    }

    public void Active()
    {
        GameObject.SetActive(true);
        UIAnimation();
    }

    public void UIAnimation()
    {
        topLeft.TweenAnchorPosX(TopLeftX, SlideSeconds);
        topRight.TweenAnchorPosX(TopRightX, SlideSeconds);
        atlas.TweenAnchorPosX(0f, SlideSeconds);
        // The wait outlasts the 0.8 s slides, so the maps start growing at 1 s and the callback
        // runs at about 1.5 s, once they are full size.
        Tweens.Sequence().AppendInterval(MapsDelay).Append(maps.TweenScale(1f, GrowSeconds)).AppendCallback(() =>
        {
            MapInit();
            startBtn.TweenScale(GameManager.UIScale_L, GrowSeconds);
            IsOpenSignInPanel();
        });
    }

    public void OpenSettingPanel() => settingPanel.Active();

    public void OpenAddCoin() => addCoinsPanel.Active();

    public void IsOpenSignInPanel()
    {
        if (UISignInPanel.IsSignInDue()) OpenSignInPanel();
    }

    public void OpenSignInPanel() => signInPanel.Active();

    public void GameStart()
    {
        Prefs.SetInt(Dictionary.MapIndex, mapIndex);
        if (IsMapOpen(mapIndex)) LoadBattle();
        else MapLockTip();
    }

    /// <summary>Every map but the second is always open; the second waits for the first map's level or the ticket.</summary>
    public bool IsMapOpen(int index) =>
        index != 1 || mapList[0].nowMapLevel >= Map2UnlockLevel || Prefs.HasKey(Dictionary.Map2Ticket);

    public void MapLockTip()
    {
        // The previous rise left the tip at 150, so it has to return to the start before rising
        // again.
        mapLockTip.Transform.LocalPosition = Vector3.Zero;
        mapLockTip.SetActive(true);
        mapLockTip.Transform.TweenLocalMoveY(LockTipRise, LockTipSeconds).OnComplete(() => mapLockTip.SetActive(false));
    }

    public void OpenAtlas() => atlasPanel.Active();

    public void OpenTaskPanel() => taskPanel.Active();

    public void OpenCardDetail(HeroData heroData) => cardDetailPanel.Active(heroData);

    public void MapInit()
    {
        // A stored index of no map (an old or damaged save) reads as the first map rather than failing every start.
        mapIndex = SavedInt.Get(Dictionary.MapIndex, 0, 0, mapList.Count - 1);
        for (int i = 0; i < mapList.Count; i++) mapList[i].lockBadge.SetActive(!IsMapOpen(i));
        mapList[mapIndex].Transform.TweenScale(1f, GrowSeconds);
    }

    public void NextMap(bool isLeft)
    {
        mapList[mapIndex].Transform.TweenScale(0f, CardSwapSeconds);
        // The index moves only after the old card's 0.3 s shrink, so the two cards do not overlap.
        // Until then mapIndex still names the old card.
        Invoke(() =>
        {
            mapIndex = Wrap(mapIndex + (isLeft ? -1 : 1));
            mapList[mapIndex].Transform.TweenScale(1f, CardSwapSeconds);
        }, CardSwapSeconds);
    }

    /// <summary>
    /// Adding the count first keeps a step left of 0 from going negative, since % keeps the sign in
    /// C#: with 3 cards, -1 becomes 2 and 3 becomes 0.
    /// </summary>
    private int Wrap(int index) => (index + mapList.Count) % mapList.Count;

    // The battle scene of map m has build index m + 1.
    private void LoadBattle() => Runtime.Current.Scenes.LoadScene(mapIndex + 1);
}
