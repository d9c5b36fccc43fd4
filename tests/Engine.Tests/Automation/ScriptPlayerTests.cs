/*
 * Drives a ScriptPlayer frame by frame at 60 frames a second and compares what it gives the engine
 * with what the script says. Play parses the text, and Frames calls Advance until the player
 * finishes or Advance returns false, noting pointer, button and key after each call. Advance
 * returns false while a shot is pending and after quit, but true once a script has simply run out.
 */
using System.Numerics;

namespace Engine.Tests.Automation;

public class ScriptPlayerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Runs frames until the script stops asking for them; records pointer and key per frame.</summary>
    private static List<(Vector2 Pointer, bool Held, Key Key)> Frames(ScriptPlayer player, int max = 10000)
    {
        // Finished is asked before Advance, because Advance goes on returning true after the last
        // line and the list would then grow to max.
        var frames = new List<(Vector2, bool, Key)>();
        while (frames.Count < max && !player.Finished && player.Advance(Frame)) frames.Add((player.Pointer, player.Held, player.KeyThisFrame));
        return frames;
    }

    private static ScriptPlayer Play(string text) => new(AutomationScript.Parse(text));

    /// <summary>
    /// The added quit makes Advance return false right after the last waited frame, so the count is
    /// that of the waits alone: 2.5 s at 60 frames a second is 150.
    /// </summary>
    [Theory]
    [InlineData("wait 1", 60)]
    [InlineData("wait 0.5\nwait 0.5", 60)]
    [InlineData("wait 0", 0)]
    [InlineData("wait 2.5", 150)]
    public void WaitsCountLogicFrames(string script, int frames) => Assert.Equal(frames, Frames(Play(script + "\nquit")).Count);

    [Fact]
    public void AClickIsAPressFrameThenAReleaseFrame()
    {
        var frames = Frames(Play("click 100 200"));
        Assert.Equal([(new Vector2(100, 200), true, Key.None), (new Vector2(100, 200), false, Key.None)], frames);
    }

    [Fact]
    public void EachInputLineTakesOneFrameSoAPressIsSeenBeforeTheMove()
    {
        var frames = Frames(Play("press 1 1\nmove 5 5\nkey A\nrelease"));
        Assert.Equal([(new Vector2(1, 1), true, Key.None), (new Vector2(5, 5), true, Key.None), (new Vector2(5, 5), true, Key.A), (new Vector2(5, 5), false, Key.None)], frames);
    }

    [Fact]
    public void ADragPressesMovesEvenlyForItsTimeAndReleasesAtTheEnd()
    {
        // 0.1 s is six frames. Frame 0 presses at the start, frames 1 to 6 each move a sixth of
        // the way, so frame 3 is at 3/6, (50, 25), and frame 6 is at the end, still held; frame 7
        // releases there.
        var frames = Frames(Play("drag 0 0 100 50 0.1"));
        Assert.Equal(8, frames.Count); // press, six steps, release
        Assert.Equal((Vector2.Zero, true), (frames[0].Pointer, frames[0].Held));
        Assert.Equal(new Vector2(50, 25), frames[3].Pointer);
        Assert.Equal((new Vector2(100, 50), true), (frames[6].Pointer, frames[6].Held));
        Assert.Equal((new Vector2(100, 50), false), (frames[7].Pointer, frames[7].Held));
    }

    [Fact]
    public void AShotHoldsTheScriptUntilTheHostHasSavedIt()
    {
        var player = Play("wait 0.05\nshot a.png\nclick 1 1");
        // The wait fills three frames, then the shot line makes Advance return false, again and
        // again, until ShotTaken clears PendingShot. The click's two frames follow.
        Assert.Equal(3, Frames(player).Count);
        Assert.Equal("a.png", player.PendingShot);
        Assert.False(player.Advance(Frame));
        player.ShotTaken();
        Assert.Null(player.PendingShot);
        Assert.Equal(2, Frames(player).Count);
    }

    [Fact]
    public void QuitStopsTheFramesAndLaterLinesNeverRun()
    {
        var player = Play("wait 0.05\nquit\nclick 1 1");
        Assert.Equal(3, Frames(player).Count);
        Assert.True(player.QuitRequested);
        Assert.False(player.Advance(Frame));
        Assert.False(player.Held);
    }

    [Fact]
    public void AFinishedScriptLetsTheGameRunOn()
    {
        var player = Play("click 1 1");
        Frames(player);
        Assert.True(player.Finished);
        Assert.True(player.Advance(Frame));
        Assert.False(player.QuitRequested);
    }

    [Fact]
    public void ASpeedLineTakesNoFrameAndHoldsUntilTheNextOne()
    {
        var player = Play("wait 0.05\nspeed 100\nclick 1 1\nspeed 4\nwait 0.05\nquit");
        Assert.Null(player.Speed);
        // This loop doesn't look at Finished, so it needs the script's quit to end. The speed
        // lines add no entry: three waited frames, two for the click at 100, three more at 4.
        var speeds = new List<int?>();
        while (player.Advance(Frame)) speeds.Add(player.Speed);
        Assert.Equal([null, null, null, 100, 100, 4, 4, 4], speeds);
    }
}
