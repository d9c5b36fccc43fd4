/*
 * Checks the canvas width as 1920 × screen width / screen height: 1920 × 1080 / 2340 = 886.15.
 */
namespace Engine.Tests.UI;

public class CanvasSizeTests
{
    [Theory]
    [InlineData(1080, 1920, 1080f)]
    [InlineData(1080, 2340, 886.15f)]
    [InlineData(1536, 2048, 1440f)]
    [InlineData(540, 960, 1080f)]
    public void WidthFollowsTheAspectAtAFixedHeight(int screenWidth, int screenHeight, float expected) =>
        Assert.Equal(expected, Canvas.WidthFor(screenWidth, screenHeight), 2);
}
