/*
 * Labels its badge with a level number worked out from the object's sibling index and
 * LevelManager's current level, then picks the matching background. The first enable fills the
 * references and draws once; later enables change nothing, so a level change shows only after
 * another UpdateInfo call.
 */
using Engine;

namespace Gridwarden.Battle;

/// <summary>One badge of the level strip: the previous, current or a coming level, by its place in the strip.</summary>
public sealed class LevelTitle : Component
{
    public const string LevelTextName = "LevelText";
    public const int PassedSprite = 0;
    public const int CurrentSprite = 1;
    public const int ComingSprite = 2;
    public const int BossSprite = 3;

    public Image bg = null!;
    public Text levelText = null!;
    public int levelTitle;

    private bool referencesTaken;

    protected override void OnEnable()
    {
        if (referencesTaken) return;
        referencesTaken = true;
        bg = GetComponent<Image>()!;
        levelText = Transform.Find(LevelTextName)!.GameObject.GetComponent<Text>()!;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var level = LevelManager.Instance;
        // Sibling 0 is the level before the current one: at level 7, siblings 0, 1 and 2 give 6, 7
        // and 8.
        levelTitle = level.nowMapLevel + Transform.GetSiblingIndex() - 1;
        bool regular = levelTitle <= level.maxMapLevel;
        bool boss = regular && LevelManager.IsBossLevel(levelTitle);
        // Boss levels and the -1 before level 0 stay blank; past maxMapLevel the number shows even
        // on multiples of 5.
        levelText.Value = !regular || (levelTitle >= 0 && !boss) ? levelTitle.ToString() : "";
        bg.Sprite = level.levelBgSprites[SpriteIndex(regular, boss, level.nowMapLevel)];
        bg.SetNativeSize();
    }

    private int SpriteIndex(bool regular, bool boss, int current)
    {
        if (!regular) return ComingSprite;
        if (boss) return BossSprite;
        if (levelTitle < current) return PassedSprite;
        return levelTitle == current ? CurrentSprite : ComingSprite;
    }
}
