using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>
/// The guided first battle. Each step spotlights one control and waits for its tutorial event; events
/// out of turn are lost. After the last step the tutorial is saved as completed and the level-won
/// panel opens 1.5 s later.
/// </summary>
public sealed class UIGuidePanel : Component
{
    public const string HandEvent = "Step5";
    public const float SuccessDelay = 1.5f;
    public const float HandSeconds = 1f;
    public static readonly Vector3 HandFrom = new(-1f, 1.8f, 0f);
    public static readonly Vector3 HandTo = new(1.88f, 3.25f, 0f);
    /// <summary>The tutorial's heroes, on lands 0 to 3.</summary>
    public static readonly string[] StartHeroes = { "Saber0", "Saber0", "Archer0", "FireMage0" };

    public List<Step> stepList = new();
    public Canvas canvas = null!;
    public GuideController guideController = null!;
    /// <summary>No step is current until the panel first opens.</summary>
    public int currentStep = -1;
    public GameObject hand = null!;
    public Tween tween;

    protected override void Start()
    {
        ExecuteStep(0);
        InitData();
    }

    public void Active() => GameObject.SetActive(true);

    public void UnActive() => GameObject.SetActive(false);

    /// <summary>Same as the panel's first start; nothing in the game calls it.</summary>
    public void InitGuideData()
    {
        ExecuteStep(0);
        InitData();
    }

    public void InitData()
    {
        var lands = GridManager.Instance.gridLandList;
        for (int i = 0; i < StartHeroes.Length; i++) lands[i].GetHero(StartHeroes[i]);
    }

    public void ExecuteStep(int num)
    {
        HideAllStep();
        currentStep = num;
        if (num >= 0 && num < stepList.Count) stepList[num].Excute(guideController, canvas);
        else if (num == stepList.Count) CompletedReward();
    }

    /// <summary>The tutorial event entry: advances only when the event is the current step's own.</summary>
    public void NextStep(string eventName)
    {
        if (currentStep < 0 || currentStep >= stepList.Count || eventName != stepList[currentStep].eventName) return;
        ExecuteStep(currentStep + 1);
        if (eventName.Contains(HandEvent, StringComparison.Ordinal)) ShowHand();
    }

    public void HideAllStep()
    {
        foreach (var step in stepList) step.GameObject.SetActive(false);
    }

    public void ShowHand()
    {
        hand.Transform.LocalPosition = HandFrom;
        hand.SetActive(true);
        tween = hand.Transform.TweenLocalMove(HandTo, HandSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideHand()
    {
        tween.Kill();
        hand.SetActive(false);
    }

    public void CompletedReward()
    {
        UnActive();
        GameManager.isCompletedGuide = true;
        Prefs.SetInt(SaveKeys.Guide, 1);
        Invoke(OpenSuccess, SuccessDelay);
    }

    public void OpenSuccess() => UIMrg.Instance.successPanel.Active();
}
