using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// Authors the guided first battle: the mask with its spotlight above every other interface, the
/// steps with their instructions, the hand that shows the merge drag, and the guide character.
/// </summary>
public static class GuideSceneBuilder
{
    public const int SortingOrder = 10;
    public const string MaskShader = "GuideMask";
    public const string ContinueEvent = "Step5";
    public static readonly Color MaskColor = new(0f, 0f, 0f, 0.72f);
    public static readonly Vector2 BubbleSize = new(900, 240);
    /// <summary>
    /// Where a step's tip stands, clear of what it speaks of: over the top band and the road's top (empty
    /// while the tutorial waits) above the lands, or over the cards below the road.
    /// </summary>
    public const float TopTipY = 560f;
    public const float CardsTipY = -450f;
    public static readonly string[] TipPhrases = { "guide.tip0", "guide.tip1", "guide.tip2", "guide.tip3", "guide.tip4" };

    public static UIGuidePanel Build(UIMrg mrg, GuideTargets targets)
    {
        var canvas = new GameObject("GuideCanvas", rect: true).AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var rect = Widget.Fill("GuidePanel", canvas.Transform).GameObject;
        var panel = rect.AddComponent<UIGuidePanel>();
        panel.canvas = canvas;
        panel.guideController = Mask(rect.Transform);
        var mergeSpot = MergeSpot(rect.Transform, targets.MergeSpot, targets.MergeSpotSize);
        panel.stepList = new List<Step>
        {
            Step(panel, "LowBtn", targets.LowDraw, GuideType.Circle, "guide.lowbtn", -200),
            Step(panel, "WhiteCard", targets.WhiteCard, GuideType.Rect, "guide.whitecard", 0),
            Step(panel, "Saber", targets.SaberChoice, GuideType.Rect, "guide.saber", TopTipY),
            ContinueStep(panel, "guide.mergeintro"),
            Step(panel, "Merge", mergeSpot, GuideType.Rect, "guide.merge", CardsTipY),
            Step(panel, "Monster", null, GuideType.Circle, "guide.monster", CardsTipY),
        };
        panel.hand = Hand(targets.MergeSpot);
        rect.SetActive(false);
        mrg.guidePanel = panel;
        return panel;
    }

    /// <summary>Between lands 0 and 1, where the tutorial's two Sabers stand.</summary>
    public static Vector3 MergeSpotOf(GridManager grid) =>
        (grid.gridLandList[0].Transform.Position + grid.gridLandList[1].Transform.Position) / 2;

    /// <summary>Exactly the two neighbouring lands 0 and 1, in world units: two lands wide, one high.</summary>
    public static Vector2 MergeSpotSizeOf(GridManager grid)
    {
        float land = Vector3.Distance(grid.gridLandList[0].Transform.Position, grid.gridLandList[1].Transform.Position);
        return new Vector2(2 * land, land);
    }

    /// <summary>
    /// The guide character on the HUD, who speaks once the tutorial is done. It stands in the top-left
    /// corner above the road, clear of the strip of level badges, and speaks below itself.
    /// </summary>
    public static GuideTip BuildGuideTip(Transform canvas)
    {
        var npc = Widget.Image("GuideNPC", canvas, Place.TopLeft.By(85, -260), new Vector2(150, 170), "thumb_IceMage3");
        var tip = npc.GameObject.AddComponent<GuideTip>();
        npc.GameObject.AddComponent<Button>().OnClick.AddListener(tip.Selected);
        var bubble = Quiet(Widget.Panel("Bubble", npc.Transform, Place.Centre.By(330, -170), new Vector2(560, 200)).Transform);
        var text = Widget.Phrase("Text", bubble, Place.Centre, new Vector2(520, 170), TipPhrases[0], Theme.Body);
        tip.contentText = text.GameObject.GetComponent<LocalizedText>()!;
        tip.contentList = TipPhrases.ToList();
        bubble.GameObject.SetActive(false);
        return tip;
    }

    private static GuideController Mask(Transform panel)
    {
        var obj = Widget.Backdrop("Mask", panel, MaskColor).GameObject;
        obj.AddComponent<CircleGuide>();
        obj.AddComponent<RectGuide>();
        var controller = obj.AddComponent<GuideController>();
        controller.circleMat = new Material(MaskShader);
        controller.rectMat = new Material(MaskShader);
        return controller;
    }

    /// <summary>A rectangle pinned over the two Sabers on lands 0 and 1, so the merge step can spotlight them.</summary>
    private static RectTransform MergeSpot(Transform panel, Vector3 world, Vector2 worldSize)
    {
        var spot = Widget.Box("MergeSpot", panel, Place.Centre, Vector2.Zero);
        var pin = spot.GameObject.AddComponent<GuideUI>();
        (pin.target, pin.worldSize) = (new GameObject("GuideMergeSpot") { Transform = { Position = world } }, worldSize);
        return spot;
    }

    private static Step Step(UIGuidePanel panel, string eventName, RectTransform? target, GuideType shape, string phrase, float bubbleY)
    {
        var obj = Widget.Fill("Step" + eventName, panel.Transform).GameObject;
        var step = obj.AddComponent<Step>();
        step.eventName = eventName;
        step.target = target;
        step.guideType = shape;
        step.scale = 2f;
        step.scaleTime = 0.6f;
        step.translateType = TranslateType.Slow;
        step.tranTime = 0.5f;
        Bubble(obj.Transform, bubbleY, phrase);
        obj.SetActive(false);
        return step;
    }

    /// <summary>A step that explains the merge and waits for its own continue button, which the spotlight shows.</summary>
    private static Step ContinueStep(UIGuidePanel panel, string phrase)
    {
        var step = Step(panel, ContinueEvent, null, GuideType.Rect, phrase, TopTipY);
        var button = Widget.TextButton("Continue", step.Transform, Place.Centre.By(0, -60), Theme.ButtonSize, "guide.continue", Theme.GoldButton,
            () => panel.NextStep(ContinueEvent));
        step.target = button.RectTransform;
        return step;
    }

    private static void Bubble(Transform step, float y, string phrase)
    {
        var bubble = Quiet(Widget.Panel("Bubble", step, Place.Centre.By(0, y), BubbleSize).Transform);
        Widget.Phrase("Text", bubble, Place.Centre, BubbleSize - new Vector2(60, 40), phrase, Theme.Body);
    }

    /// <summary>A speech bubble lets touches through to what it covers.</summary>
    private static Transform Quiet(Transform window)
    {
        foreach (var image in window.GameObject.GetComponentsInChildren<Image>(includeInactive: true)) image.RaycastTarget = false;
        return window;
    }

    /// <summary>The hand's path is fixed in its parent's space; the parent centres that path on the merge spot.</summary>
    private static GameObject Hand(Vector3 mergeSpot)
    {
        var root = new GameObject("GuideHandRoot");
        root.Transform.Position = mergeSpot - (UIGuidePanel.HandFrom + UIGuidePanel.HandTo) / 2;
        var hand = new GameObject("GuideHand", root.Transform);
        var sprite = hand.AddComponent<SpriteRenderer>();
        sprite.SetSprite("hand");
        sprite.SortingOrder = 100;
        hand.SetActive(false);
        return hand;
    }
}
