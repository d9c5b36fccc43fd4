using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// A hero in play: its record, its land, its selection state, the rings of its rarity and of its merge
/// partners, its upgrade and removal, the dark heroes' way of rising in rarity, and its attack.
/// </summary>
public sealed class HeroController : Component
{
    public const string HeroTag = "Hero";
    public const string HeroLayer = "Hero";
    public const string RingChild = "Circle";
    public const string MergeRingChild = "MagicZoneYellow";
    public const string AnimationChild = "Animation";
    public const string ProjectileStartChild = "ProjectileTransform";
    public const int RangeChildIndex = 1;
    public const float AttackSoundVolume = 0.4f;
    public const float AutoMergeDelay = 0.5f;
    public const float AutoMergeWalkSeconds = 0.3f;
    public const int BaseSellPrice = 70;
    public const int SellCoinIcons = 4;
    private const int AttacksPerSound = 3;
    private const int TopUpgradableStep = 4;
    /// <summary>The upgrade draw's extra room above the need, so a shot short of it still has a chance.</summary>
    private const int DarkHeroChanceRoom = 3;

    /// <summary>Ground ring colours by rarity step: white, green, blue, purple, orange, red.</summary>
    public static readonly Color[] RareColors =
    {
        new(1f, 1f, 1f, 1f), new(0.5f, 0.9f, 0.45f, 1f), new(0.41f, 0.8f, 1f, 1f),
        new(0.6f, 0f, 0.95f, 1f), new(0.95f, 0.55f, 0.01f, 1f), new(1f, 0f, 0f, 1f),
    };

    public HeroCharacter character = null!;
    /// <summary>Found by the object's name at the first start.</summary>
    public HeroData heroData = null!;
    public SpriteRenderer? ring;
    public GameObject mergeRing = null!;
    public bool isDarkHero;
    /// <summary>Optional; played at each shot.</summary>
    public ParticleEmitter? weaponEffect;
    public SpriteRenderer? rangeSpriteRenderer;
    public ObjectTemplate projectile = null!;
    public Transform projectileTransform { get; set; } = null!;
    public AttackRange attackRange = null!;
    public float attackTime;
    /// <summary>The drag shape: on only while the hero is dragged.</summary>
    public CapsuleCollider2D col2D = null!;
    public GridLand? nowGridLand;
    /// <summary>Dragged, or walking to an auto-merge partner; a moving hero does not attack.</summary>
    public bool isMoving;
    public int playSoundCount;
    public bool isFirstLoad;

    private Action autoMerge = null!;
    private Action endMergeWalk = null!;
    private Action endWalkHome = null!;
    private GridLand? mergePartnerLand;
    private string attackSound = "";

    protected override void Awake()
    {
        character = GetComponent<HeroCharacter>()!;
        character.release = ShootBullet;
        col2D = GetComponent<CapsuleCollider2D>()!;
        var rangeChild = Transform.GetChild(RangeChildIndex).GameObject;
        attackRange = rangeChild.GetComponent<AttackRange>()!;
        rangeSpriteRenderer = rangeChild.GetComponent<SpriteRenderer>();
        projectileTransform = Transform.Find(AnimationChild)!.Find(ProjectileStartChild)!;
        mergeRing = Transform.Find(MergeRingChild)!.GameObject;
        autoMerge = AutoMerge;
        endMergeWalk = EndMergeWalk;
        endWalkHome = EndWalkHome;
    }

    protected override void OnEnable()
    {
        UnSelected();
        if (GameManager.isAutoMerge) Invoke(autoMerge, AutoMergeDelay);
        // The first showing is counted by InitInfo, every later one here.
        if (heroData != null && isFirstLoad) BuffManager.Instance.CalculateHeroCount(heroData.Type, 1);
    }

    protected override void Start()
    {
        InitInfo();
        RingBottom();
    }

    public void InitInfo()
    {
        heroData = HeroManager.Instance.heroDictionary[Name];
        isDarkHero = heroData.Type >= HeroType.BlackMage;
        attackTime = heroData.AttackWait;
        attackSound = heroData.Type.ToString();
        SetAttackRange();
        projectile = heroData.Projectile;
        SetAttckAni();
        BuffManager.Instance.CalculateHeroCount(heroData.Type, 1);
        isFirstLoad = true;
    }

    public void RingBottom()
    {
        ring = Transform.Find(RingChild)?.GameObject.GetComponent<SpriteRenderer>();
        if (ring != null && heroData.Rare >= 0 && heroData.Rare < RareColors.Length) ring.Color = RareColors[heroData.Rare];
    }

    public void Selected()
    {
        isMoving = true;
        ShowRange(true);
        col2D.Enabled = true;
        if (!isDarkHero) HeroManager.Instance.ShowHeroRing(Name);
    }

    public void UnSelected()
    {
        isMoving = false;
        ShowRange(false);
        col2D.Enabled = false;
        HeroManager.Instance.HideHeroRing();
    }

    public void SetGrid(GridLand newGridLand)
    {
        nowGridLand = newGridLand;
        Transform.Position = newGridLand.Transform.Position;
    }

    public void ResetPosition()
    {
        if (nowGridLand != null) Transform.Position = nowGridLand.Transform.Position;
    }

    public void ShowMergeRing() => mergeRing.SetActive(true);

    public void HideMergeRing() => mergeRing.SetActive(false);

    /// <summary>Replaces the hero on its land by the next step of its class; the top step stays.</summary>
    public void UpgradeHero()
    {
        if (heroData.Rare > TopUpgradableStep) return;
        nowGridLand!.GetHero(HeroData.RecordName(heroData.Type, heroData.Rare + 1));
        BuffManager.Instance.CalculateHeroCount(heroData.Type, -1);
        nowGridLand = null;
        // The land already holds the new hero, so it is not emptied.
        GameObject.SetActive(false);
        attackRange.Reset();
    }

    /// <summary>Takes the hero off the field: hidden for reuse, its land emptied and saved.</summary>
    public void Destory()
    {
        GameObject.SetActive(false);
        if (nowGridLand != null)
        {
            nowGridLand.DropHero();
            nowGridLand = null;
            // A hero merged away before its first frame was never counted.
            if (heroData != null) BuffManager.Instance.CalculateHeroCount(heroData.Type, -1);
        }
        attackRange.Reset();
    }

    /// <summary>Sells the hero: it leaves the field and pays 70 × 2^step coins with four flying icons.</summary>
    public void SellHero()
    {
        int price = SellPrice(heroData.Rare);
        Destory();
        GameManager.CoinCount(price, SellCoinIcons);
    }

    public static int SellPrice(int rare) => BaseSellPrice << rare;

    /// <summary>
    /// While auto-merge is in force a newly shown hero walks to the first equal hero in grid order and
    /// merges with it when it arrives. A hero that left the field before its walk does not walk.
    /// </summary>
    public void AutoMerge()
    {
        // A fresh clone is shown twice (made, then handed out), so a second call finds the walk under way.
        if (heroData == null || isDarkHero || heroData.Rare > TopUpgradableStep || !IsOnField || mergePartnerLand != null) return;
        mergePartnerLand = FindMergePartnerLand();
        if (mergePartnerLand == null) return;
        isMoving = true;
        Transform.TweenMove(mergePartnerLand.Transform.Position, AutoMergeWalkSeconds).OnComplete(endMergeWalk);
    }

    private GridLand? FindMergePartnerLand()
    {
        var lands = GridManager.Instance.gridLandList;
        for (int i = 0; i < lands.Count; i++)
        {
            var other = lands[i].hero;
            if (other != null && other != this && other.Name == Name) return lands[i];
        }
        return null;
    }

    // A hero merged away meanwhile stays gone, and one the player holds is left to the drop. When the
    // partner is gone or changed, the walker goes back to its own land and fights on.
    private void EndMergeWalk()
    {
        var land = mergePartnerLand!;
        mergePartnerLand = null;
        if (!IsOnField || IsHeld) return;
        land.MergeHero(this);
        if (IsOnField) Transform.TweenMove(nowGridLand!.Transform.Position, AutoMergeWalkSeconds).OnComplete(endWalkHome);
    }

    private void EndWalkHome()
    {
        if (IsOnField && !IsHeld) isMoving = false;
    }

    private bool IsOnField => nowGridLand != null && GameObject.ActiveInHierarchy;

    private bool IsHeld => ClickManager.Instance.selectedHero == this;

    /// <summary>
    /// After each shot of a dark hero the shared counter c rises; with need n it upgrades when a draw from
    /// c to n + 2 reaches n, so the chance is 3 / (n + 3 − c) and certain from c ≥ n on.
    /// </summary>
    public void DarkHeroAttackTimes()
    {
        if (!isDarkHero || heroData.Rare > TopUpgradableStep) return;
        int count = ++BuffManager.darkHeroAttackCount;
        int need = Common.DackHeroNeedTimes(heroData.Rare);
        int draw = count < need + DarkHeroChanceRoom ? RandomSource.Range(count, need + DarkHeroChanceRoom) : count;
        if (draw < need) return;
        BuffManager.darkHeroAttackCount = 0;
        UpgradeHero();
    }

    public void SetAttackRange()
    {
        float range = heroData.Range + heroData.Range * BuffManager.Instance.rangeBuffValue;
        attackRange.SetRange(range);
    }

    /// <summary>The speed buff shortens the cooldown only; the blow itself keeps the record's pace.</summary>
    public void SetAttckAni() => character.SetFloat(HeroCharacter.UpperBodySpeed, 1f / heroData.AttackWait);

    /// <summary>A weapon class without an animation never fires.</summary>
    public void AttackAni()
    {
        switch (character.weaponClass)
        {
            case WeaponClass.MeleeOneHanded or WeaponClass.MeleeTwoHanded or WeaponClass.MeleePaired: Slash(); break;
            case WeaponClass.Bow: Archery(); break;
            case WeaponClass.FirearmOneHanded or WeaponClass.FirearmTwoHanded: Shoot(); break;
        }
        AttackSound();
    }

    public void AttackSound()
    {
        playSoundCount++;
        if (playSoundCount % AttacksPerSound == 0) BackManager.Instance.PlaySound(attackSound, AttackSoundVolume);
    }

    /// <summary>The attack animation's release moment.</summary>
    public void ShootBullet()
    {
        weaponEffect?.Burst(weaponEffect.BurstCount);
        Bullet();
    }

    public void Bullet()
    {
        // Single precision on purpose: a 0.3 buff on 100 gives 129, as the players have always seen.
        float bonus = BuffManager.Instance.damageBuffValue * heroData.Attack;
        int damage = heroData.Attack + (int)bonus;
        var shot = PoolManager.GetPreparedObjectHide(projectile, projectileTransform.Position);
        shot?.GetComponent<HeroProjectile>()!.Init(attackRange.target, damage, GameObject);
        DarkHeroAttackTimes();
    }

    public void Slash() => character.Slash();
    public void Jab() => character.Jab();
    public void Archery() => character.Archery();
    public void Shoot() => character.Shoot();

    private void ShowRange(bool shown)
    {
        if (rangeSpriteRenderer != null) rangeSpriteRenderer.Enabled = shown;
    }
}
