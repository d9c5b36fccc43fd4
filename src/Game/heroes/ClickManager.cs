using System.Numerics;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// Drag-and-drop of heroes with the primary pointer: press on a hero to pick it up, drag it, release it
/// over a land (move, merge or swap) or over the sell zone. Lands and the sell zone tell this service
/// where the dragged hero is through contacts of its drag shape.
/// </summary>
public sealed class ClickManager : Singleton<ClickManager>
{
    public int canHitLayerIndex;
    public HeroController? selectedHero;
    /// <summary>Written by the lands under the dragged hero, cleared by the sell zone.</summary>
    public GridLand? selectedLand;
    public bool isRecovery;
    /// <summary>The frame on the land a release would drop on: gold for a merge, white for a move or swap.</summary>
    public SpriteRenderer? dropTarget;

    protected override void Start() => canHitLayerIndex = LayerMask.GetMask(HeroController.HeroLayer);

    // Only a press looks for widgets under the pointer, so that a press on a button or panel never picks up a hero.
    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && !Common.IsPointerOverInterface())
        {
            LaunchRay();
            UIMrg.Instance.mainPanel.CloseBuffContnet();
        }
        if (Input.GetMouseButton(0)) Move();
        if (Input.GetMouseButtonUp(0)) Drop();
    }

    /// <summary>Picks up the hero whose pick shape lies under the pointer, if any.</summary>
    public void LaunchRay()
    {
        var hit = Physics2D.PickPoint(PointerWorld(), canHitLayerIndex);
        var hero = hit?.GameObject.GetComponent<HeroController>();
        if (hero == null) return;
        selectedHero = hero;
        hero.Selected();
        MarkPartners(hero);
    }

    /// <summary>The held hero follows the pointer freely; nothing snaps it to the grid.</summary>
    public void Move()
    {
        if (selectedHero == null) return;
        var p = PointerWorld();
        selectedHero.Transform.Position = new Vector3(p.X, p.Y, 0f);
        ShowDropTarget(selectedHero);
    }

    /// <summary>The sell zone wins over a land the hero also touches.</summary>
    public void Drop()
    {
        if (selectedHero == null) return;
        if (isRecovery)
        {
            Recovery.Instance.RecoveryHero(selectedHero);
            HeroManager.Instance.HideHeroRing();
        }
        else PlaceHero();
        selectedHero?.UnSelected();
        ClearMarks();
        selectedHero = null;
        selectedLand = null;
        isRecovery = false;
    }

    public void PlaceHero()
    {
        if (selectedLand != null) selectedLand.GridAction(selectedHero!);
        else selectedHero!.ResetPosition();
    }

    private static void MarkPartners(HeroController held)
    {
        var lands = GridManager.Instance.gridLandList;
        for (int i = 0; i < lands.Count; i++) lands[i].ShowPartnerFrame(lands[i].WouldMergeDrop(held));
    }

    private void ShowDropTarget(HeroController held)
    {
        if (dropTarget == null) return;
        var land = isRecovery ? null : selectedLand;
        dropTarget.Enabled = land != null && land.hero != held;
        if (land == null) return;
        dropTarget.Transform.Position = land.Transform.Position;
        dropTarget.Color = land.WouldMergeDrop(held) ? Theme.Gold : Color.White;
    }

    private void ClearMarks()
    {
        var lands = GridManager.Instance.gridLandList;
        for (int i = 0; i < lands.Count; i++) lands[i].ShowPartnerFrame(false);
        if (dropTarget != null) dropTarget.Enabled = false;
    }

    private static Vector2 PointerWorld()
    {
        var p = Input.mousePosition;
        var w = Camera.main!.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0f));
        return new Vector2(w.X, w.Y);
    }
}
