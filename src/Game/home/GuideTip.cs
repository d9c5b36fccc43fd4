using Engine;

namespace Gridwarden.Home;

/// <summary>
/// The guide character. Once the tutorial is done, each tap shows its next line in a speech bubble
/// that hides itself 5 s after it has grown.
/// </summary>
public sealed class GuideTip : Component
{
    public const float BubbleScale = 0.8f;
    public const float GrowSeconds = 0.5f;
    public const float TalkSeconds = 5f;

    public LocalizedText contentText = null!;
    public List<string> contentList = new();
    public int contIndex;

    private Transform Bubble => contentText.Transform.Parent!;

    public void Selected()
    {
        if (!GameManager.isCompletedGuide) return;
        BackManager.Instance.PlaySound("GuideNPC", 1f);
        contIndex = contIndex < contentList.Count - 1 ? contIndex + 1 : 0;
        contentText.Phrase = contentList[contIndex];
        Bubble.LocalScale = System.Numerics.Vector3.Zero;
        Bubble.GameObject.SetActive(true);
        Bubble.TweenScale(BubbleScale, GrowSeconds).OnComplete(ScheduleHide);
    }

    // A tap while the bubble is up does not push its hiding back.
    private void ScheduleHide()
    {
        if (!IsInvoking(HideTalk)) Invoke(HideTalk, TalkSeconds);
    }

    public void HideTalk() => Bubble.GameObject.SetActive(false);
}
