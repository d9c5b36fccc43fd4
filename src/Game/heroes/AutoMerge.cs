using System.Collections;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// The timed auto-merge buff on its button. Starting it sweeps the grid four times over two seconds;
/// from then on every new hero walks to an equal partner until the countdown ends. The end moment is
/// saved as wall-clock time, so a later battle resumes with whatever time is left.
/// </summary>
public sealed class AutoMerge : Singleton<AutoMerge>
{
    public const float BuffSeconds = 300f;
    public const int SweepCount = 4;
    public const float SweepInterval = 0.5f;

    public Text timeText = null!;
    /// <summary>The dark badge that carries the countdown; shown only while the buff runs.</summary>
    public GameObject timeBadge = null!;
    public float buffTime;
    public float timer;
    public Button button = null!;

    protected override void Awake()
    {
        button = GetComponent<Button>()!;
        // Every text of the countdown is made up front, so its ticks allocate nothing.
        for (int second = 0; second <= BuffSeconds; second++) Common.TimeFormatNum(second);
    }

    protected override void Start() => Init();

    public void Init()
    {
        var now = Common.NowSystemTime();
        string saved = Prefs.GetString(SaveKeys.AutoMerge, DateText.DateTime(now));
        if (!DateText.TryParse(saved, out var end))
        {
            Log.Error("AutoMerge: the saved end moment '" + saved + "' is not a date and time; the buff is not restored");
            return;
        }
        // A clock set back must not stretch the buff: it never has more than its full length left.
        double remaining = Math.Min((end - now).TotalSeconds, BuffSeconds);
        if (remaining > 0) StartTiming((float)remaining);
        else Stop();
    }

    public void BeginAutoMerge()
    {
        Prefs.SetString(SaveKeys.AutoMerge, DateText.DateTime(Common.NowSystemTime().AddSeconds(BuffSeconds)));
        StartTiming(BuffSeconds);
    }

    public void StartTiming(float value)
    {
        buffTime = value;
        timeBadge.SetActive(true);
        FirstMerge();
        button.Interactable = false;
    }

    /// <summary>Starts the sweeps of a new or resumed buff.</summary>
    public void FirstMerge() => StartCoroutine(MergeHero());

    /// <summary>The sweeps that start a buff; heroes walk to partners by themselves only after them.</summary>
    public IEnumerator MergeHero()
    {
        for (int i = 0; i < SweepCount; i++)
        {
            GridManager.Instance.AutoMergeByGridLand();
            yield return new WaitForSeconds(SweepInterval);
        }
        if (buffTime > 0) GameManager.isAutoMerge = true;
    }

    // Whole-second steps of game time: a pause stops the countdown, and a fractional rest rounds up.
    protected override void Update()
    {
        if (buffTime <= 0) return;
        timer += Time.deltaTime;
        if (timer < 1f) return;
        buffTime -= 1f;
        timer = 0f;
        timeText.Value = Common.TimeFormatNum(buffTime);
        if (buffTime <= 0) Stop();
    }

    private void Stop()
    {
        GameManager.isAutoMerge = false;
        button.Interactable = true;
        timeBadge.SetActive(false);
    }
}
