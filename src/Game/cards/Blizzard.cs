using Engine;

namespace Gridwarden.Cards;

/// <summary>
/// The blizzard: every monster in play walks at half speed for 6 s. Its object hides itself after
/// its visual (an auto-hide on the same object), since the card refuses a use while it is shown.
/// </summary>
public sealed class Blizzard : Component
{
    public const float SlowFactor = 0.5f;
    public const float SlowSeconds = 6f;

    protected override void OnEnable() => Init();

    public void Init()
    {
        BackManager.Instance.PlaySound("Blizzard", 1f);
        foreach (var monster in GameObject.FindGameObjectsWithTag("Enemy"))
            monster.GetComponent<EnemyMoving>()?.SetSlowed(SlowFactor, SlowSeconds);
    }
}
