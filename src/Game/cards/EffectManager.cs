using Engine;

namespace Gridwarden.Cards;

/// <summary>The battle's shared effects: the rainbow of a lucky draw.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public ParticleEmitter rainbow = null!;

    public void PlayRainbow() => rainbow.Play();
}
