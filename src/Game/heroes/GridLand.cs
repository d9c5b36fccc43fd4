using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// One land of the grid: holds at most one hero, saves at once which hero stands on it, restores that
/// hero when the battle starts, and tells the drag input when a dragged hero is over it.
/// </summary>
public sealed class GridLand : Component
{
    public const string MergeSound = "Upgrade";
    public const string GuideMergeStep = "Merge";

    public HeroController? hero;
    /// <summary>The land accepts dragged heroes; set when the grid initialises it.</summary>
    public bool isUnlock;
    /// <summary>The gold frame shown while a hero that can merge with this land's hero is held.</summary>
    public SpriteRenderer? partnerFrame;

    private string? key;

    /// <summary>Saved under the land's index among its parent's children, which is not always its grid order.</summary>
    public string Key => key ??= SaveKeys.Land(Runtime.Current.Scenes.ActiveIndex, Runtime.Current.Scenes.ActiveName,
        Transform.GetSiblingIndex());

    public void Init()
    {
        isUnlock = true;
        // The tutorial lays out its own heroes.
        if (!GameManager.isCompletedGuide) return;
        string saved = Prefs.GetString(Key, SaveKeys.NoHero);
        if (!saved.Contains(SaveKeys.NoHero)) GetHero(saved);
    }

    /// <summary>Shows a new hero of the named record on this land. A bad name is logged and leaves the land as it was.</summary>
    public void GetHero(string heroName)
    {
        try
        {
            var data = HeroManager.Instance.heroDictionary[heroName];
            var obj = PoolManager.GetPreparedObject(data.heroTemplate, Transform.Position)
                ?? throw new InvalidOperationException("no pool for the hero template " + data.heroTemplate.Name);
            SetHero(obj.GetComponent<HeroController>()!);
        }
        catch (Exception e)
        {
            Log.Error("GridLand " + Key + ": cannot put hero '" + heroName + "' here: " + e.Message);
        }
    }

    /// <summary>Does not clear the hero's previous land; the callers do.</summary>
    public void SetHero(HeroController newHero)
    {
        hero = newHero;
        newHero.SetGrid(this);
        Prefs.SetString(Key, newHero.Name);
    }

    public void DropHero()
    {
        hero = null;
        Prefs.SetString(Key, SaveKeys.NoHero);
    }

    /// <summary>A dragged hero was released over this land.</summary>
    public void GridAction(HeroController newHero)
    {
        if (hero != null)
        {
            MergeOrExchange(newHero);
            return;
        }
        newHero.nowGridLand?.DropHero();
        SetHero(newHero);
    }

    /// <summary>
    /// A hero dropped on this occupied land: an equal hero below the top step merges with it into the
    /// next step here; any other pairing swaps the two lands. A dark hero never merges by a drop.
    /// </summary>
    public void MergeOrExchange(HeroController newHero)
    {
        var h = hero;
        if (h == null || h == newHero) return;
        if (WouldMergeDrop(newHero))
        {
            Merge(newHero);
            if (!GameManager.isCompletedGuide) FirstGuideMerge();
            return;
        }
        newHero.nowGridLand?.SetHero(h);
        SetHero(newHero);
    }

    /// <summary>The end of an auto-merge walk: the partner may have changed meanwhile, so test again.</summary>
    public void MergeHero(HeroController newHero)
    {
        if (CanMerge(newHero)) Merge(newHero);
    }

    /// <summary>A drop of the held hero here would merge it: a dark hero never merges by a drop.</summary>
    public bool WouldMergeDrop(HeroController held) => !held.isDarkHero && CanMerge(held);

    public void ShowPartnerFrame(bool shown)
    {
        if (partnerFrame != null) partnerFrame.Enabled = shown;
    }

    private bool CanMerge(HeroController newHero) =>
        hero != null && hero != newHero && hero.Name == newHero.Name && hero.heroData != null
        && hero.heroData.Rare < GameManager.maxRare;

    private void Merge(HeroController newHero)
    {
        var h = hero!;
        string name = HeroData.RecordName(h.heroData.Type, h.heroData.Rare + 1);
        newHero.Destory();
        h.Destory();
        GetHero(name);
        BackManager.Instance.PlaySound(MergeSound, 1f);
    }

    // The tutorial's first merge starts its monster level.
    private static void FirstGuideMerge()
    {
        var guide = UIMrg.Instance.guidePanel;
        guide.NextStep(GuideMergeStep);
        guide.HideHand();
        LevelManager.Instance.LoadGuideLevel();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsDragged(other)) ClickManager.Instance.selectedLand = this;
    }

    // Clears the selection whichever land it points to, as the drag input expects.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsDragged(other)) ClickManager.Instance.selectedLand = null;
    }

    private bool IsDragged(Collider2D other) =>
        other.GameObject.Tag == HeroController.HeroTag && Input.GetMouseButton(0) && isUnlock;
}
