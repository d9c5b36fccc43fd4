/*
 * Shows one box as closed, ready or opened and pays its coins and diamonds on a tap. InitInfo must
 * run first with the map's current level: it looks up the saved claim and sets isCanReward, the
 * flag GetReward checks. Both a fresh claim and an earlier one end in ShowOpened, so they look
 * alike.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>A treasure box on a map card: opens once the map has reached its level and pays once per installation.</summary>
public sealed class MapReward : Component
{
    public const float OpenedBackgroundScale = 0.75f;
    public const int RewardIcons = 5;
    public const string BackgroundName = "RewardBG";

    public MapType mapType;
    public Image icon = null!;
    public int getLevel;
    public Text getLevelText = null!;
    public int coinCount;
    public Text coinCountText = null!;
    public int diamondCount;
    public Text diamondCountText = null!;
    /// <summary>Sparkles shown while the box can be opened.</summary>
    public GameObject particle = null!;
    public bool isCanReward;

    /// <summary>"Lv{0}" in English: the box's level in each language's own form.</summary>
    public const string LevelPhrase = "home.reward.level";

    /// <summary>
    /// The claim is looked up by map and level, so two boxes of one map need different levels.
    /// </summary>
    private string ClaimKey => SaveKeys.MapReward(mapType, getLevel);

    protected override void Awake() => GetComponent<Button>()!.OnClick.AddListener(GetReward);

    public void InitInfo(int nowLevel)
    {
        var label = getLevelText.GetComponent<LocalizedText>() ?? getLevelText.GameObject.AddComponent<LocalizedText>();
        label.Phrase = LevelPhrase;
        label.Argument = getLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        coinCountText.Value = coinCount.ToString();
        diamondCountText.Value = diamondCount.ToString();
        if (Prefs.HasKey(ClaimKey))
        {
            isCanReward = false;
            ShowOpened();
            GetComponent<Button>()!.Interactable = false;
            return;
        }
        // Reaching the level exactly is enough: with getLevel 20, level 20 opens the box and 19
        // does not.
        isCanReward = nowLevel >= getLevel;
        particle.SetActive(isCanReward);
        icon.Sprite = HomeManager.Instance.boxSpriteList[HomeManager.ClosedBox];
    }

    public void GetReward()
    {
        if (!isCanReward) return;
        BackManager.Instance.PlaySound("Box", 1f);
        // Cleared before paying, since the button stays tappable here and a second tap must stop
        // at the check above.
        isCanReward = false;
        ShowOpened();
        GameManager.CoinCount(coinCount, RewardIcons);
        GameManager.DiamondCount(diamondCount, RewardIcons);
        Prefs.SetInt(ClaimKey, 1);
    }

    private void ShowOpened()
    {
        icon.Sprite = HomeManager.Instance.boxSpriteList[HomeManager.OpenedBox];
        Transform.Find(BackgroundName)!.LocalScale = new Vector3(OpenedBackgroundScale);
        particle.SetActive(false);
    }
}
