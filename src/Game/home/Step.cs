using Engine;

namespace Gridwarden.Home;

/// <summary>One step of the tutorial: shown while current, it points the spotlight at its target.</summary>
public sealed class Step : Component
{
    public string eventName = "";
    public RectTransform? target;
    public GuideType guideType;
    public float scale = 1f;
    public float scaleTime = 1f;
    public TranslateType translateType;
    public float tranTime = 1f;
    /// <summary>An element of the step that stands on the spotlight's centre (an arrow, a ring).</summary>
    public RectTransform? targetPos;

    public void Excute(GuideController guideController, Canvas canvas)
    {
        GameObject.SetActive(true);
        guideController.Guide(canvas, target, guideType, scale, scaleTime, translateType, tranTime);
        if (targetPos != null) targetPos.LocalPosition = guideController.Center;
    }
}
