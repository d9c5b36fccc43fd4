using System.Numerics;
using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// The battle HUD: its buttons, the boss warning, the strip of level badges, the team-buff box and the
/// shadow that covers the screen while the battle comes and goes.
/// </summary>
public sealed class UIMainPanel : Component
{
    public const float WarningSeconds = 3f;
    public const float WarningEnd = 24f;
    public const int WarningGapEvery = 4;
    public const float ShadowFullScale = 10f;
    public const float ShadowGrowSeconds = 0.7f;
    public const float ShadowShrinkSeconds = 1f;
    public const float BuffSeconds = 0.35f;
    public const float StripStepSeconds = 0.5f;
    /// <summary>Local x of the four visible badges, left to right; the fifth waits hidden at the last place.</summary>
    public static readonly float[] BadgeX = { -200f, -70f, 60f, 190f };

    public List<Transform> adaptUIList = new();
    public Transform levelMenu = null!;
    public GameObject warning = null!;
    public Transform shadow = null!;
    public Transform? buffContent;
    public bool isOpenBuff;

    protected override void Start()
    {
        InitUI();
        UIMrg.Instance.settingPanel.InitSetting();
        HideShadow();
    }

    public void InitUI()
    {
        foreach (var item in adaptUIList) item.LocalScale = new Vector3(GameManager.UIScale_L);
    }

    /// <summary>Blinks: shown for three units of a 1-to-24 count, hidden at every multiple of 4, ending hidden.</summary>
    public void ShowWarning()
    {
        float value = 1f;
        Tweens.To(() => value, v =>
        {
            value = v;
            warning.SetActive((int)v % WarningGapEvery != 0);
        }, WarningEnd, WarningSeconds).SetEase(Ease.Linear).SetTarget(warning);
    }

    /// <summary>The first badge drops out, the rest slide left, and it comes back as the last, hidden badge.</summary>
    public void NextLevelAni()
    {
        var c = new Transform[levelMenu.ChildCount];
        for (int i = 0; i < c.Length; i++) c[i] = levelMenu.GetChild(i);
        var strip = Tweens.Sequence().SetTarget(levelMenu.GameObject);
        strip.Insert(0f, c[0].TweenScale(0f, StripStepSeconds));
        for (int i = 1; i < BadgeX.Length; i++) strip.Insert(StripStepSeconds, c[i].TweenLocalMoveX(BadgeX[i - 1], StripStepSeconds));
        strip.Insert(StripStepSeconds, c[^1].TweenScale(1f, StripStepSeconds));
        strip.InsertCallback(StripStepSeconds, () =>
        {
            c[0].LocalPosition = new Vector3(BadgeX[^1], 0f, 0f);
            c[0].SetAsLastSibling();
        });
        strip.InsertCallback(2 * StripStepSeconds, UpdateBadges);
    }

    private void UpdateBadges()
    {
        for (int i = 0; i < BadgeX.Length; i++) levelMenu.GetChild(i).GameObject.GetComponent<LevelTitle>()?.UpdateInfo();
    }

    public void ShowShadow()
    {
        shadow.GameObject.SetActive(true);
        shadow.TweenScale(ShadowFullScale, ShadowGrowSeconds).SetRealTime();
    }

    public void HideShadow() =>
        shadow.TweenScale(0f, ShadowShrinkSeconds).SetRealTime().OnComplete(() => shadow.GameObject.SetActive(false));

    public void OpenSetting() => UIMrg.Instance.settingPanel.Active();

    public void OpenSettle() => UIMrg.Instance.successPanel.Active();

    // Developer key S wins the level on the spot, as the A key of the game manager adds coins.
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.S) && !UIMrg.Instance.successPanel.GameObject.ActiveSelf) OpenSettle();
    }

    public void OpenAddCoin() => UIMrg.Instance.addCoinsPanel.Active();

    public void OpenPause() => UIMrg.Instance.pausePanel.Active();

    public void OpenAutoMerge()
    {
        if (!GameManager.isAutoMerge) UIMrg.Instance.autoMergePanel.Active();
    }

    public void SwitchBuffBtn()
    {
        if (buffContent == null) return;
        isOpenBuff = !isOpenBuff;
        buffContent.TweenScale(isOpenBuff ? 1f : 0f, BuffSeconds);
    }

    public void CloseBuffContnet()
    {
        if (buffContent == null) return;
        isOpenBuff = false;
        buffContent.TweenScale(0f, BuffSeconds);
    }

    public void OpenBuffDetail() => UIMrg.Instance.buffPanel.Active();
}
