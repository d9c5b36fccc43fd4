/*
 * Chains the sprite groups lazily, heroes first and interface last, so sprites are drawn as the
 * caller enumerates; the layout is needed for the world group alone.
 */
using ArtGen.Art.Heroes;
using ArtGen.Art.Interface;
using ArtGen.Art.Effects;
using ArtGen.Art.Monsters;
using ArtGen.Art.World;
using ArtGen.Layout;

namespace ArtGen.Art;

/// <summary>Every sprite of the game, in a stable order.</summary>
public static class SpriteBook
{
    public static IEnumerable<SpriteArt> All(WorldLayout layout) =>
        HeroSprites.All()
            .Concat(MonsterSprites.All())
            .Concat(EffectSprites.All())
            .Concat(WorldSprites.All(layout))
            .Concat(InterfaceSprites.All());
}
