/*
 * Follows a hero's attack from target choice and cooldown through the animation's release to the
 * projectile, its hit and its blast. Most cases open a HeroField, place a hero by name and put
 * motionless monsters at chosen offsets, then step frames and compare health. Monsters start with
 * 1,000,000 health, so the loss can be read off exactly and none dies during a fight. Where the
 * attack loop would blur the numbers, a shot or blast is taken from PoolManager and started by
 * hand.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Tests.Heroes;

[Collection("Engine")]
public sealed class CombatTests
{
    private static Vector3 Near(HeroController hero, float dx) => hero.Transform.Position + new Vector3(dx, 0, 0);

    private static HeroProjectile ShownProjectile(HeroField field) => field.Host.Find<HeroProjectile>()!;

    /// <summary>
    /// Three melee heroes add 9 to an attack of 100, but an attack of 10 stays 10 because the extra
    /// 0.9 is cut off. Two heroes add nothing. Ten give 129 instead of 130, since the
    /// single-precision product ends just below 30 before it is cut.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 109)]
    [InlineData(100, 10, 129)]
    [InlineData(10, 3, 10)]
    [InlineData(100, 2, 100)]
    public void ShotDamageAddsTheTruncatedSinglePrecisionBuff(int attack, int meleeHeroes, int expected)
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, "Gunner0");
        hero.heroData.Attack = attack;
        // Raises the group count directly, without placing melee heroes whose own attacks would
        // add projectiles.
        for (int i = 0; i < meleeHeroes; i++) field.Buffs.CalculateHeroCount(HeroType.Saber, 1);

        hero.Bullet();
        Assert.Equal(expected, ShownProjectile(field).damage);
    }

    [Theory]
    [InlineData("Saber0")]
    [InlineData("Gunner0")]
    [InlineData("FireMage0")]
    public void AHeroDealsNoDamageWhileThePauseIsOpenAndFightsOnAfter(string name)
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, name);
        var target = field.Monster(Near(hero, 0.4f));
        // Waits for a first hit, so that the pause interrupts a fight already in progress.
        Assert.True(field.Host.StepUntil(() => target.nowHP < target.maxHP, 5f));
        var pause = UIMrg.Instance.pausePanel;
        pause.Active();
        // One frame passes before the health is read, which lets the pause take hold first.
        field.Host.Step();
        int paused = target.nowHP;
        field.Host.StepSeconds(5f);
        Assert.Equal(paused, target.nowHP);

        pause.UnActive();
        Assert.True(field.Host.StepUntil(() => target.nowHP < paused, 5f));
    }

    [Fact]
    public void ThePowerUpDoublesTheHitButNotTheBlast()
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, "FireMage0");
        var target = field.Monster(Near(hero, 0.3f));
        var beside = field.Monster(Near(hero, 0.6f));
        field.Host.Step();
        var powerUp = new GameObject("PowerUp");
        // The object is active, and that is what switches the doubling on.
        GameManager.Instance.powerUp = powerUp;

        // Placed on the target itself, so a single step is enough for the hit.
        var shot = PoolManager.GetPreparedObjectHide(hero.projectile, target.Transform.Position)!.GetComponent<HeroProjectile>()!;
        shot.Init(target, 109);
        field.Host.Step();
        // The direct hit is 2 × 109 = 218. The neighbour loses 36, a third of 109 rounded down; a
        // blast based on the doubled damage would cost it 72. The target takes no blast damage on
        // top.
        Assert.Equal(1_000_000 - 218, target.nowHP);
        Assert.Equal(1_000_000 - 36, beside.nowHP);
        Assert.False(shot.GameObject.ActiveSelf);
    }

    /// <summary>
    /// With a blast damage of 36, Mage hurts the second monster but spares the first, while
    /// Critical takes 5 × 36 = 180 from the first alone. Ranged and Melee do no damage and halve
    /// the first monster's speed factor.
    /// </summary>
    [Theory]
    [InlineData(BulletType.Mage, 1_000_000, 1_000_000 - 36, 1f)]
    [InlineData(BulletType.Critical, 1_000_000 - 180, 1_000_000, 1f)]
    [InlineData(BulletType.Ranged, 1_000_000, 1_000_000, 0.5f)]
    [InlineData(BulletType.Melee, 1_000_000, 1_000_000, 0.5f)]
    public void BlastsSplashStrikeOrSlow(BulletType kind, int firstHp, int secondHp, float firstSlow)
    {
        using var field = HeroField.Open();
        var first = field.Monster(new Vector3(0, -6, 0));
        var second = field.Monster(new Vector3(0.4f, -6, 0));
        // Three units from the centre, outside the blast, so its health must stay full for all
        // four kinds.
        var far = field.Monster(new Vector3(3, -6, 0));
        field.Host.Step();

        var blast = PoolManager.GetPreparedObject(Pooled(ProjectileTemplates.BlastPrefix + kind), new Vector3(0, -6, 0))!.GetComponent<ProjectileBlast>()!;
        blast.Active(36);
        Assert.Equal((firstHp, secondHp, 1_000_000), (first.nowHP, second.nowHP, far.nowHP));
        Assert.Equal(firstSlow, first.GetComponent<EnemyMoving>()!.slowed);
        Assert.Equal(1f, second.GetComponent<EnemyMoving>()!.slowed);
    }

    /// <summary>
    /// First throws when no pooled template has the name, so a wrong kind fails here and not later
    /// as a null. The pools exist once a field is open.
    /// </summary>
    private static ObjectTemplate Pooled(string name) => PoolManager.poolDictionary.Keys.First(t => t.Name == name);

    [Fact]
    public void TheOldestMonsterInRangeIsTheTargetAndAnyLeavingOneDropsIt()
    {
        using var field = HeroField.Open();
        var hero = field.Place(5, "Archer0");
        var range = hero.attackRange;
        var a = field.Monster(Near(hero, 0.5f));
        // A step after each monster fixes the order in which they enter the range: a, b, c.
        field.Host.Step();
        var b = field.Monster(Near(hero, 0.7f));
        field.Host.Step();
        var c = field.Monster(Near(hero, -0.7f));
        field.Host.Step();
        Assert.Same(a, range.target);
        // The list holds the monsters waiting behind the target, not the target itself.
        Assert.Equal(new[] { b.GameObject, c.GameObject }, range.enemys);

        c.Transform.Position = new Vector3(50, 50, 0);
        field.Host.Step(2);
        // It was c that left, yet a is dropped as target and b, the next in line, moves up.
        Assert.Same(b, range.target);

        b.isDeath = true;
        field.Host.Step();
        // With b dead nothing is waiting, and a, though still standing in range, is not taken up
        // again.
        Assert.Null(range.target);
        Assert.Empty(range.enemys);
    }

    [Fact]
    public void ADraggedHeroNeitherAttacksNorCountsItsCooldown()
    {
        using var field = HeroField.Open();
        var hero = field.Place(5, "Saber0");
        field.Monster(Near(hero, 0.5f));
        // A false isCanAttack shows that the attack was made and the cooldown has begun.
        Assert.True(field.Host.StepUntil(() => !hero.attackRange.isCanAttack, maxSeconds: 0.1f));
        // Lets the timer advance before it is compared, so that a frozen timer can be told from
        // one that was reset.
        field.Host.Step(10);
        float counted = hero.attackRange.timer;

        hero.isMoving = true;
        field.Host.StepSeconds(2);
        Assert.Equal(counted, hero.attackRange.timer);
        Assert.False(hero.attackRange.isCanAttack);

        hero.isMoving = false;
        field.Host.Step();
        Assert.True(hero.attackRange.timer > counted);
    }

    [Fact]
    public void EveryThirdAttackPlaysTheClassSound()
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, "Hunter0");
        var heard = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            hero.AttackAni();
            heard.Add(field.Host.Audio.OneShotCount("Audio/Hunter"));
        }
        // The count rises on attacks 3, 6, 9 and 12. AttackAni is called directly, so no frames or
        // cooldowns take part.
        Assert.Equal(new[] { 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4 }, heard);
        Assert.Contains(field.Host.Audio.Events, e => e.Clip == "Audio/Hunter" && e.Volume == HeroController.AttackSoundVolume);
    }

    [Theory]
    [InlineData(WeaponClass.MeleeOneHanded, true)]
    [InlineData(WeaponClass.Bow, true)]
    [InlineData(WeaponClass.FirearmTwoHanded, true)]
    [InlineData(WeaponClass.FirearmPaired, false)]
    [InlineData(WeaponClass.Supplies, false)]
    public void TheAnimationsReleaseFiresTheShotAndHeroesWithoutOneNeverFire(WeaponClass weapon, bool fires)
    {
        using var field = HeroField.Open();
        var hero = field.Place(5, "Saber0");
        // Changes the weapon on the same hero before a monster appears, so even the first attack
        // uses the animation under test.
        hero.character.weaponClass = weapon;
        var target = field.Monster(Near(hero, 0.5f));
        field.Host.Step();
        bool hit = field.Host.StepUntil(() => target.nowHP < 1_000_000, maxSeconds: 1.5f);
        Assert.Equal(fires, hit);
    }

    [Fact]
    public void ARangeOfZeroKeepsTheSensorsScaleAndAnyOtherSetsIt()
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, "Saber0");
        var range = hero.attackRange;
        var authored = new Vector3(hero.heroData.Range);
        Assert.Equal(authored, range.Transform.LocalScale);
        // Zero means "leave the scale as it is"; applying it would shrink the sensor to nothing.
        range.SetRange(0);
        Assert.Equal(authored, range.Transform.LocalScale);
        range.SetRange(2.25f);
        Assert.Equal(new Vector3(2.25f), range.Transform.LocalScale);
    }

    [Fact]
    public void AShotWhoseTargetIsGoneIsHiddenWithoutEffect()
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, "Archer0");
        var target = field.Monster(new Vector3(3, -5, 0));
        var shot = PoolManager.GetPreparedObjectHide(hero.projectile, Vector3.Zero)!.GetComponent<HeroProjectile>()!;
        shot.Init(target, 50);
        // The target vanishes after Init but before the first frame, so the shot has to notice the
        // loss while in flight.
        target.GameObject.SetActive(false);
        field.Host.Step();
        Assert.False(shot.GameObject.ActiveSelf);
        Assert.Equal(1_000_000, target.nowHP);
    }
}
