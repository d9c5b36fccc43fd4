using Engine;

namespace Gridwarden;

/// <summary>The level-lost panel: removes every monster in play; its restart replays the level.</summary>
public sealed class UIFailPanel : Component
{
    public const float CloseSeconds = 1f;

    public void Active()
    {
        if (GameObject.ActiveSelf) return;
        BackManager.Instance.PlaySound("Fail", 0.4f);
        GameObject.SetActive(true);
        EnemyManager.Instance.HideAllEnemy();
    }

    public void RestartLevel() => Invoke(UnActive, CloseSeconds);

    public void UnActive()
    {
        BackManager.Instance.PlaySound("Click", 0.4f);
        GameObject.SetActive(false);
        LevelManager.Instance.LoadLevel();
    }
}
