/*
 * Checks layout that depends on sizes: the camera's height for a screen's aspect, the place of the
 * environment's bottom edge, and a background that follows its text. The camera rule is tested
 * first as a plain function and then in the loaded battle scene.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Tests.Home;

[Collection("Engine")]
public sealed class ScreenFittingTests
{
    /// <summary>
    /// The authored 9.6 at 0.5625 gives a half width of 5.4, which narrow screens keep: 5.4 / 0.45
    /// = 12 and 5.4 / 0.69 = 7.826. From 0.7 on the authored size is used unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 12.0f)]
    [InlineData(0.5625f, 9.6f)]
    [InlineData(0.6f, 9.0f)]
    [InlineData(0.69f, 7.826f)]
    [InlineData(0.7f, 9.6f)]
    [InlineData(0.75f, 9.6f)]
    public void TheCameraKeepsTheFieldsWidthOnNarrowScreens(float aspect, float size) =>
        Assert.Equal(size, GameCamera.FittedSize(GameCamera.AuthoredSize, GameCamera.AuthoredAspect, aspect), 3);

    [Theory]
    [InlineData(1080, 1920, 9.6f)]
    [InlineData(1080, 2400, 12.0f)]
    [InlineData(1536, 2048, 9.6f)]
    public void TheBattleCameraFitsTheScreenAndTheEnvironmentSitsOnTheBottomEdge(int width, int height, float size)
    {
        using var host = HomeHost.Create(width, height);
        // Marks the tutorial as done, so the scene starts as an ordinary battle.
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        host.LoadScene(1);
        host.Step();
        var camera = Camera.main!;
        Assert.Equal(size, camera.OrthographicSize, 3);
        var bottom = EnvironmentManager.Instance.bottom.Transform.Position;
        // The orthographic size is half the visible height, so the screen's bottom edge lies that
        // far below the camera.
        Assert.Equal(camera.Transform.Position.Y - size, bottom.Y, 3);
    }

    [Fact]
    public void AFollowedTextsBackgroundWidensInTheFrameTheTextChanges()
    {
        using var host = HomeHost.Create();
        host.LoadScene(0);
        var text = new GameObject("Text", null, rect: true).AddComponent<Text>();
        var fitter = new GameObject("Background", null, rect: true).AddComponent<TextContentSizeFitter>();
        fitter.RectTransform.SizeDelta = new Vector2(10, 80);
        fitter.m_targetText = text;
        text.Value = "short";
        host.Step();
        float shortWidth = fitter.RectTransform.SizeDelta.X;

        text.Value = "a much longer text than before";
        host.Step();

        Assert.Equal(text.PreferredSize.X, fitter.RectTransform.SizeDelta.X);
        Assert.True(fitter.RectTransform.SizeDelta.X > shortWidth);
        // The height set by hand survives; the fitter changes the width alone.
        Assert.Equal(80, fitter.RectTransform.SizeDelta.Y);
    }
}
