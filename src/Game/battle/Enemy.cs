namespace Gridwarden;

/// <summary>Stand-in until the battle branch brings the real monster: hit points and death.</summary>
public sealed class Enemy : Engine.Component
{
    public int nowHP { get; set; } = 100;
    public bool isDeath;

    public void Hurt(int value, BulletType bulletType)
    {
        if (isDeath) return;
        nowHP -= value;
        if (nowHP <= 0) isDeath = true;
    }
}
