using System.Collections;
using Engine;

namespace Gridwarden.Home;

/// <summary>
/// The daily prize wheel: eight sectors of 45°, coins on odd and diamonds on even indices, the amount
/// multiplied by the number of the sign-in and tripled after an advertisement.
/// </summary>
public sealed class UISignInPanel : Component, IPopup
{
    public const int MinTurnSpeed = 250;
    public const int MaxTurnSpeed = 359;
    public const float MinFullSpeedSeconds = 0.5f;
    public const float MaxFullSpeedSeconds = 2.5f;
    public const float SectorDegrees = 45f;
    public const int AdMultiplier = 3;
    public const int RewardIcons = 5;
    public const float WindowSeconds = 0.5f;
    public const float PlainButtonGrowSeconds = 2f;
    public const string RunningSound = "Turntable";

    public GameObject win = null!;
    public GameObject table = null!;
    public GameObject signTip = null!;
    public IAudioVoice audioSource = null!;
    public Button closeBtn = null!;
    public Button btnBegin = null!;
    public Button doublueBtn = null!;
    public Button no = null!;
    /// <summary>Prize per wheel index 0 to 8; index 0 is only reached by a stop at exactly 0°.</summary>
    public List<int> rewardNum = new();
    public float turnSpeed;
    public bool isStop;
    public bool isTurning;
    public float randomTime;
    public Image prizeIcon = null!;
    public Text prizeText = null!;
    public Text daysText = null!;
    public Image totalIcon = null!;
    public Text totalText = null!;
    public int days;
    public int rewardIndex;
    public int totalReward;
    /// <summary>The coin and diamond pictures of the prize.</summary>
    public Sprite? coinSprite;
    public Sprite? diamondSprite;

    protected override void Awake()
    {
        audioSource = Runtime.Current.Platform.Audio.CreateVoice();
        audioSource.Clip = BackManager.AudioFolder + RunningSound;
        audioSource.Loop = true;
        closeBtn.OnClick.AddListener(UnActive);
        btnBegin.OnClick.AddListener(TurntableControl);
        doublueBtn.OnClick.AddListener(ViewAd);
        no.OnClick.AddListener(() => GetReward(false));
    }

    protected override void Start() => GameInit();

    /// <summary>True while today's prize is still to be taken: the last sign-in lies on an earlier day than the game's day.</summary>
    public static bool IsSignInDue()
    {
        var last = DateText.Parse(Prefs.GetString(Dictionary.LastSignDay, DateText.DefaultDate), DateTime.MinValue);
        return GameDay.Now().Date > last.Date;
    }

    /// <summary>The wheel index of a stop at <paramref name="angle"/> degrees: (0°, 45°] is 1, (45°, 90°] is 2 ...</summary>
    public static int RewardIndexAt(float angle) => (int)MathF.Ceiling(angle / SectorDegrees);

    public void GameInit()
    {
        days = SavedInt.Get(Dictionary.SignDays, 1, 1);
        bool due = IsSignInDue();
        btnBegin.Interactable = due;
        signTip.SetActive(!due);
        turnSpeed = RandomSource.Range(MinTurnSpeed, MaxTurnSpeed + 1);
        table.Transform.LocalRotation = 0f;
        isStop = false;
        doublueBtn.GameObject.SetActive(false);
        no.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }

    public void TurntableControl()
    {
        closeBtn.Interactable = false;
        randomTime = RandomSource.Range(MinFullSpeedSeconds, MaxFullSpeedSeconds);
        StartCoroutine(Spin());
        BackManager.Instance.PlaySound("Go", 0.5f);
        if (BackManager.Instance.isPlay) audioSource.Play();
    }

    protected override void Update()
    {
        audioSource.Tick();
        if (!isTurning) return;
        table.Transform.LocalRotation += turnSpeed * Time.deltaTime;
        // One degree per second less every frame: the slowing follows the frame rate on purpose.
        if (isStop) turnSpeed -= 1f;
        if (turnSpeed > 0f) return;
        isTurning = false;
        ShowReward(WheelAngle());
    }

    public void ShowReward(float angle)
    {
        audioSource.Stop();
        doublueBtn.GameObject.SetActive(true);
        no.Transform.TweenScale(1f, PlainButtonGrowSeconds);
        rewardIndex = RewardIndexAt(angle);
        closeBtn.Interactable = true;
        ShowReward();
    }

    public void ShowReward()
    {
        BackManager.Instance.PlaySound("Turntable2", 1f);
        var sprite = IsCoinPrize ? coinSprite : diamondSprite;
        prizeIcon.Sprite = totalIcon.Sprite = sprite;
        prizeIcon.GameObject.SetActive(true);
        totalIcon.GameObject.SetActive(true);
        prizeText.Value = Common.GetStrByIntger(rewardNum[rewardIndex]);
        daysText.Value = days.ToString();
        totalReward = Saturating.Multiply(rewardNum[rewardIndex], days);
        totalText.Value = Common.GetStrByIntger(totalReward);
    }

    /// <summary>Pays the prize, tripled after an advertisement, and closes the wheel.</summary>
    public void GetReward(bool isDouble)
    {
        int amount = isDouble ? Saturating.Multiply(totalReward, AdMultiplier) : totalReward;
        if (IsCoinPrize) GameManager.CoinCount(amount, RewardIcons);
        else GameManager.DiamondCount(amount, RewardIcons);
        SaveDays();
        doublueBtn.GameObject.SetActive(false);
        no.GameObject.SetActive(false);
        TaskManager.Instance.AddTaskProgress(TaskType.LoginTask, 1);
        UnActive();
    }

    public void SaveDays()
    {
        days = Saturating.Add(days, 1);
        Prefs.SetInt(Dictionary.SignDays, days);
        Prefs.SetString(Dictionary.LastSignDay, DateText.DateTime(GameDay.Now()));
    }

    /// <summary>The advertisement that triples the prize; the ad service pays it with GetReward(true) once watched.</summary>
    public void ViewAd() => RewardedAdManager.Instance?.ShowRewardAd(AdType.DoubleSign);

    public void Active()
    {
        BackManager.Instance.PlaySound("Active", 0.5f);
        win.Transform.LocalScale = System.Numerics.Vector3.Zero;
        GameObject.SetActive(true);
        win.Transform.TweenScale(GameManager.UIScale_L, WindowSeconds);
    }

    public bool CanClose => closeBtn.Interactable;

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 0.5f);
        win.Transform.TweenScale(0f, WindowSeconds).OnComplete(() =>
        {
            audioSource.Stop();
            GameObject.SetActive(false);
        });
    }

    private bool IsCoinPrize => rewardIndex % 2 == 1;

    private IEnumerator Spin()
    {
        isTurning = true;
        btnBegin.Interactable = false;
        yield return new WaitForSeconds(randomTime);
        isStop = true;
    }

    private float WheelAngle()
    {
        float angle = table.Transform.LocalRotation % 360f;
        return angle < 0f ? angle + 360f : angle;
    }
}
