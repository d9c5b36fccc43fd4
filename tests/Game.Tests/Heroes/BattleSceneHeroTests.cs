/*
 * Starts the complete battle scene with a fixed seed, puts an Archer5 on four of its sixteen lands
 * and waits up to 30 seconds for a monster to lose health.
 */
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Heroes;

[Collection("Engine")]
public sealed class BattleSceneHeroTests
{
    [Fact]
    public void HeroesOnTheRealBattleFieldHurtTheMonstersThatPass()
    {
        using var battle = BattleHost.Start(seed: 3);
        battle.Step();
        Assert.Equal(16, GridManager.Instance.gridLandList.Count);
        foreach (var land in new[] { 0, 3, 12, 15 }) GridManager.Instance.gridLandList[land].GetHero("Archer5");

        Assert.True(battle.StepUntil(() => battle.Monsters().Exists(m => m.nowHP < m.maxHP), maxSeconds: 30));
    }
}
