/*
 * Fades a panel through its CanvasGroup at 60 frames a second, reading the effect from the draw
 * colour of an image below it, then destroys the panel before a second fade has run a frame.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class CanvasGroupFadeTests
{
    [Fact]
    public void APanelFadeCarriesEveryWidgetBelowItAndStopsWithThePanel()
    {
        var host = new UiHost();
        var panel = new GameObject("Panel", UiHost.AddCanvas().Transform, rect: true);
        var group = panel.AddComponent<CanvasGroup>();
        var title = UiHost.AddImage("Title", panel.Transform, Vector2.Zero, new Vector2(10, 10));
        group.TweenFade(0f, 0.5f);
        for (int i = 0; i < 15; i++) host.Frame(Vector2.Zero, false);
        Assert.InRange(title.DrawColor.A, 0.01f, 0.99f);
        // 15 + 16 frames make 31/60 s, just past the 0.5 s tween.
        for (int i = 0; i < 16; i++) host.Frame(Vector2.Zero, false);
        Assert.Equal(0f, title.DrawColor.A);

        group.TweenFade(1f, 0.5f);
        GameObject.Destroy(panel);
        for (int i = 0; i < 31; i++) host.Frame(Vector2.Zero, false);
        Assert.Equal(0f, group.Alpha);
    }
}
