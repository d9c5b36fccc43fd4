using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// The battle's keys: Escape closes the topmost popup or else pauses, Space pauses and resumes, F
/// switches the speed, 1 2 3 buy the three draws and Q W E cast the three skills. The draw and skill
/// keys act as a tap on their cards would, so they wait while a popup, a stopped clock or the
/// tutorial holds the battle.
/// </summary>
public sealed class BattleKeys : Component
{
    public static readonly Key[] DrawKeys = { Key.Digit1, Key.Digit2, Key.Digit3 };
    public static readonly Key[] SkillKeys = { Key.Q, Key.W, Key.E };
    public static readonly CardType[] Skills = { CardType.FireRain, CardType.Blizzard, CardType.Upgrade };

    private Button[] draws = [];
    private Button[] skills = [];
    private GameSpeed? speed;

    protected override void Start()
    {
        var gacha = GachaManager.Instance;
        draws = [gacha.lowBtn, gacha.midBtn, gacha.highBtn];
        var cards = CardManager.Instance.allCardList;
        skills = Skills.Select(type => cards.First(card => card.cardType == type).GetComponent<Button>()!).ToArray();
        speed = GameObject.FindObjectOfType<GameSpeed>();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && !Popups.CloseTopmost()) OpenPause();
        if (Input.GetKeyDown(Key.Space)) PauseOrResume();
        if (Input.GetKeyDown(Key.F)) speed?.Toggle();
        PressOnKey(DrawKeys, draws);
        PressOnKey(SkillKeys, skills);
    }

    private static void PauseOrResume()
    {
        var top = Popups.Topmost();
        if (top == null) OpenPause();
        else if (top is UIPausePanel pause) pause.UnActive();
    }

    // The story pages and an open ad hold the clock already; a pause under them would start it again.
    private static void OpenPause()
    {
        if (Time.timeScale > 0f) UIMrg.Instance.mainPanel.OpenPause();
    }

    private static void PressOnKey(Key[] keys, Button[] buttons)
    {
        for (int i = 0; i < keys.Length; i++)
            if (Input.GetKeyDown(keys[i]) && FieldIsFree() && buttons[i].GameObject.ActiveInHierarchy && buttons[i].IsInteractable())
                buttons[i].OnClick.Invoke();
    }

    private static bool FieldIsFree() => GameManager.isCompletedGuide && Time.timeScale > 0f && Popups.Topmost() == null;
}
