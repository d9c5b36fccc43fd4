using Engine;

namespace Gridwarden.Ui;

/// <summary>The level-lost panel: clears the monsters in play; its restart replays the same level.</summary>
public sealed class UIFailPanel : Component
{
    public const float CloseSeconds = 1f;
    public const float Volume = 0.4f;

    public PanelAnimator ani = null!;

    protected override void OnEnable() => ani ??= GetComponent<PanelAnimator>()!;

    /// <summary>Several monsters may reach the end in one moment: only the first opens the panel.</summary>
    public void Active()
    {
        if (GameObject.ActiveSelf) return;
        BackManager.Instance.PlaySound("Fail", Volume);
        GameObject.SetActive(true);
        LevelManager.Instance.LogEnd("lost");
        EnemyManager.Instance.HideAllEnemy();
    }

    public void RestartLevel()
    {
        ani.SetBool(PanelAnimator.IsOpen, false);
        Invoke(UnActive, CloseSeconds);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("Click", Volume);
        GameObject.SetActive(false);
        LevelManager.Instance.LoadLevel();
    }
}
