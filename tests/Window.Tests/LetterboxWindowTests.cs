/*
 * Checks one landscape screenshot, shared by both tests through the LandscapeShot fixture, for
 * where the picture sits and whether its contents scale with it.
 */
using System.Numerics;
using Engine;
using Engine.RaylibBackend;
using Window.Scene;

namespace Window.Tests;

public class LetterboxWindowTests(LandscapeShot shot) : IClassFixture<LandscapeShot>
{
    [Fact]
    public void ALandscapeWindowShowsThePortraitPictureBetweenBlackBars()
    {
        Assert.True(shot.Run.ExitCode == 0, $"exit {shot.Run.ExitCode}: {shot.Run.Errors}");
        Assert.Equal((960, 540), (shot.Image!.Width, shot.Image.Height));
        // (960 - 405) / 2 is 277.5, cut to 277, so the picture fills columns 277 to 681: the
        // samples at 270 and 690 fall just outside it, those at 282 and 677 just inside.
        Assert.Equal(new Letterbox(277, 0, 405, 540), shot.Box);
        foreach (var (x, y) in new[] { (5, 270), (270, 10), (690, 530), (955, 270) })
            Assert.True(SceneShot.Near(shot.Image[x, y], Color.Black), $"bar at ({x}, {y}) is {shot.Image[x, y]}");
        Assert.True(SceneShot.Near(shot.Image[282, 270], TestScene.Background));
        Assert.True(SceneShot.Near(shot.Image[677, 270], TestScene.Background));
    }

    [Fact]
    public void TheCanvasScalesWithThePicture()
    {
        Assert.True(SceneShot.Near(shot.At(TestScene.RedBox.Centre), TestScene.Red));
        Assert.True(SceneShot.Near(shot.At(TestScene.GreenBox.Centre), TestScene.Green));
        // A mask that hid nothing would fail here, one that hid everything would fail on the
        // orange sample below.
        Assert.True(SceneShot.Near(shot.At(TestScene.MaskBox.Centre), TestScene.Background), "the mask's hole follows the picture");
        Assert.True(SceneShot.Near(shot.At(TestScene.MaskBox.Centre + new Vector2(120, 120)), TestScene.Orange));
    }
}
