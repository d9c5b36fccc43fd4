using Engine;

namespace Gridwarden.Ui;

/// <summary>The monsters of this level still to be defeated, by the level badges; hidden in the tutorial.</summary>
public sealed class MonstersLeft : Component
{
    public GameObject pill = null!;
    public Text countText = null!;
    private int shown = -1;

    protected override void Update()
    {
        pill.SetActive(GameManager.isCompletedGuide);
        int left = Math.Max(0, LevelManager.Instance.nowEnemyCount);
        if (left == shown) return;
        shown = left;
        countText.Value = ShortNumbers.Get(left);
    }
}
