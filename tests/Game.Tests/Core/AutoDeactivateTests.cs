/*
 * Checks that a shown object hides or destroys itself after about three seconds of scaled game
 * time. Shown builds the object and displays it, and each test then runs the engine to either side
 * of the deadline.
 */
using Engine;

namespace Gridwarden.Tests.Core;

[Collection("Engine")]
public class AutoDeactivateTests
{
    private static (Runtime, GameObject) Shown(bool destroy = false)
    {
        var runtime = TestEngine.Start();
        var obj = new GameObject("Tip");
        // Hidden while the component is added, so that the later activation is the show that
        // starts the wait.
        obj.SetActive(false);
        var auto = new AutoDeactivate { destroyObject = destroy };
        obj.AddComponent(auto);
        obj.SetActive(true);
        return (runtime, obj);
    }

    [Fact]
    public void HidesAfterItsLifetimeOfGameTime()
    {
        var (runtime, obj) = Shown();
        runtime.Run(2.9f);
        Assert.True(obj.ActiveSelf);
        runtime.Run(0.2f);
        Assert.False(obj.ActiveSelf);
        Assert.False(obj.IsDestroyed);
    }

    [Fact]
    public void WaitsLongerWhileTheGameIsPaused()
    {
        var (runtime, obj) = Shown();
        Time.timeScale = 0;
        runtime.Run(5f);
        Assert.True(obj.ActiveSelf);
        Time.timeScale = 1;
        runtime.Run(3.1f);
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void HidingEarlyDropsTheWaitAndTheNextShowWaitsInFull()
    {
        var (runtime, obj) = Shown();
        runtime.Run(2f);
        obj.SetActive(false);
        obj.SetActive(true);
        // Four seconds have now run in total; had the first wait survived the hiding, the object
        // would be gone.
        runtime.Run(2f);
        Assert.True(obj.ActiveSelf);
        runtime.Run(1.1f);
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void DestroysWhenAskedTo()
    {
        var (runtime, obj) = Shown(destroy: true);
        runtime.Run(3.1f);
        Assert.True(obj.IsDestroyed);
    }
}
