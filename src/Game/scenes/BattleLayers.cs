using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// Which of the battle's physics layers meet: range sensors look for monsters, and a dragged hero
/// touches lands and the sell zone. Nothing else listens for contacts, so monsters never test each
/// other and nothing tests the other layers at all.
/// </summary>
public static class BattleLayers
{
    public static void Apply()
    {
        int range = LayerMask.NameToLayer(HeroTemplates.RangeLayer);
        int enemy = LayerMask.NameToLayer(MonsterTemplate.EnemyLayer);
        int hero = LayerMask.NameToLayer(HeroController.HeroLayer);
        int land = LayerMask.NameToLayer(HeroSceneBuilder.LandLayer);
        int sell = LayerMask.NameToLayer(MergeSceneBuilder.SellZoneLayer);
        for (int layer = 0; layer < 32; layer++) Physics2D.SetLayerCollisionMask(layer, 0);
        Physics2D.SetLayerCollisionMask(range, 1 << enemy);
        Physics2D.SetLayerCollisionMask(hero, (1 << land) | (1 << sell));
    }
}
