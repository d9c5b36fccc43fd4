using Engine;

namespace Gridwarden.Cards;

/// <summary>Plays an effect the way it was authored: one burst of its own size.</summary>
public static class ParticlePlay
{
    public static void Play(this ParticleEmitter emitter) => emitter.Burst(emitter.BurstCount);
}
