using Engine;

namespace Gridwarden.Core;

/// <summary>
/// Hides (or destroys) its object a fixed while of game time after each show. Hiding it earlier drops
/// the wait; the next show waits the full time again.
/// </summary>
public sealed class AutoDeactivate : Component
{
    public float lifetime = 3f;
    public bool destroyObject = false;

    // Prepared once so that showing the object allocates nothing; the lifetime at set-up is the one used.
    private float wait;
    private Action expire = null!;

    protected override void Awake()
    {
        wait = lifetime;
        expire = Expire;
    }

    protected override void OnEnable() => Invoke(expire, wait);

    protected override void OnDisable() => CancelInvoke(expire);

    private void Expire()
    {
        if (destroyObject) GameObject.Destroy(GameObject);
        else GameObject.SetActive(false);
    }
}
