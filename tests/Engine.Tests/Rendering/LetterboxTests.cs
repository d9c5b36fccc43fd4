using System.Numerics;

namespace Engine.Tests.Rendering;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]     // 9:16 fills the window
    [InlineData(600, 1000, 0, 0, 600, 1000)]   // 0.6 is within the portrait range
    [InlineData(750, 1000, 0, 0, 750, 1000)]   // the widest allowed
    [InlineData(1280, 720, 370, 0, 540, 720)]  // landscape: pillar-boxed at 0.75
    [InlineData(400, 1000, 0, 55, 400, 889)]    // too narrow: letter-boxed at 0.45
    [InlineData(0, 0, 0, 0, 1, 1)]             // a minimised window never gives an empty box
    public void ThePictureKeepsAPortraitAspectAtTheLargestFittingSize(int w, int h, int x, int y, int bw, int bh) =>
        Assert.Equal(new Letterbox(x, y, bw, bh), Letterbox.Fit(w, h));

    [Fact]
    public void WindowPointsMapIntoTheBoxWithTheOriginAtItsLowerLeft()
    {
        var box = Letterbox.Fit(1280, 720);
        Assert.Equal(new Vector2(0, 720), box.WindowToScreen(370, 0));
        Assert.Equal(new Vector2(540, 0), box.WindowToScreen(910, 720));
        Assert.Equal(new Vector2(-370, 360), box.WindowToScreen(0, 360)); // over the bar: outside the picture
        Assert.Equal(new Vector2(500, 100), box.ScreenToWindow(box.WindowToScreen(500, 100).X, box.WindowToScreen(500, 100).Y));
    }
}
