/*
 * Records pointer and key input with ScriptRecorder and checks the script lines it writes. Frame
 * takes the input of each frame, Finish closes the script, and Lines holds the result, which
 * Replay parses and plays through a ScriptPlayer. The round trip has to agree frame by frame, so a
 * change to how either side counts frames must be matched by the other.
 */
using System.Numerics;

namespace Engine.Tests.Automation;

/// <summary>A recorded script played back gives the engine, frame by frame, what the recording run gave it.</summary>
public class ScriptRecorderTests
{
    private const float Frame = 1f / 60f;

    private static List<(Vector2, bool, Key)> Replay(IReadOnlyList<string> lines)
    {
        var player = new ScriptPlayer(AutomationScript.Parse(string.Join('\n', lines)));
        // Nothing here calls ShotTaken, so the replay ends at the final shot, where Advance
        // returns false.
        var frames = new List<(Vector2, bool, Key)>();
        while (!player.Finished && player.Advance(Frame)) frames.Add((player.Pointer, player.Held, player.KeyThisFrame));
        return frames;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomSessionReplaysFrameForFrame(int seed)
    {
        var random = new Random(seed);
        var recorder = new ScriptRecorder(["# a random session"]);
        var seen = new List<(Vector2, bool, Key)>();
        bool held = false;
        var at = new Vector2(540, 960);
        Key[] keys = [Key.Space, Key.F, Key.Digit1, Key.Q, Key.Escape];
        // Long idle stretches, presses with keys in the same frame, drags with a move every frame.
        for (int frame = 0; frame < 5000; frame++)
        {
            if (random.Next(40) == 0) held = !held;
            if (held || random.Next(10) == 0) at = new Vector2(random.NextSingle() * 1080, random.NextSingle() * 1920);
            var pressed = random.Next(30) == 0 ? new[] { keys[random.Next(keys.Length)], keys[random.Next(keys.Length)] } : [];
            // Frames 1001 to 2499 have no button and no keys, whatever was drawn above, which
            // gives a long stretch without presses.
            if (frame is > 1000 and < 2500) (held, pressed) = (false, []);
            recorder.Frame(at, held, pressed);
            // Notes what the recorder passed on, not the raw input: a key can come a frame late
            // and coordinates are rounded, so the raw values would not match the replay.
            seen.Add((recorder.Pointer, recorder.Held, recorder.KeyThisFrame));
        }
        recorder.Finish();
        Assert.Equal(seen, Replay(recorder.Lines).Take(seen.Count));
        Assert.Equal(["shot " + ScriptRecorder.FinalShot, "quit"], recorder.Lines.TakeLast(2));
    }

    [Fact]
    public void AKeyInThePressFrameWaitsOneFrameAndIdleTimeBecomesWaits()
    {
        var recorder = new ScriptRecorder([]);
        recorder.Frame(new Vector2(10.123f, 20), true, [Key.F]);
        recorder.Frame(new Vector2(10.123f, 20), true, []);
        Assert.Equal(Key.F, recorder.KeyThisFrame);
        // The 700 idle frames are written as two waits: 600 frames make "wait 10" and the other
        // 100 make 100/60 = 1.666667 s.
        for (int i = 0; i < 700; i++) recorder.Frame(new Vector2(10.123f, 20), true, []);
        recorder.Frame(new Vector2(10.123f, 20), false, []);
        recorder.Finish();
        Assert.Equal(["press 10.12 20", "key F", "wait 10", "wait 1.666667", "release", "shot final.png", "quit"], recorder.Lines);
    }
}
