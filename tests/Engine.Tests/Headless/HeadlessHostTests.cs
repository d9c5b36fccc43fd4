/*
 * Exercises the headless host as a test driver: input in canvas coordinates, stepping time,
 * finding objects, preferences, recorded sounds and phrase files. Input tests use Probed, whose
 * PointerProbe notes what game code sees in each Update, so they check the path from host call to
 * game input. Click and Drag run their own frames, while Press, Move, Release and Key only set up
 * input for the next step. Tests that need files work in a temporary folder.
 */
using System.Numerics;
using Engine.Headless;

namespace Engine.Tests.Headless;

[Collection("Engine")]
public sealed class HeadlessHostTests
{
    private static (HeadlessHost Host, PointerProbe Probe) Probed(int width = 1080, int height = 1920)
    {
        PointerProbe? probe = null;
        var host = TestHost.WithScene(() => probe = new GameObject("Probe").AddComponent<PointerProbe>(),
            new HostOptions { ScreenWidth = width, ScreenHeight = height });
        host.Step(); // past the start frame
        // Dropping the first frame's entry makes index 0 the first frame after the test's own
        // input.
        probe!.Frames.Clear();
        return (host, probe);
    }

    /// <summary>
    /// The canvas is 1920 units high on each screen, with y pointing down, while screen y points
    /// up. The scale is height / 1920: at 1536 by 2048 it is 1.0667, so x 720 becomes 768, and y
    /// 960 becomes 2048 - 1024 = 1024.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 540, 100, 540, 1820)]
    [InlineData(540, 960, 1080, 0, 540, 960)]
    [InlineData(1080, 2340, 0, 1920, 0, 0)]
    [InlineData(1536, 2048, 720, 960, 768, 1024)]
    public void CanvasPointsMapToScreenPixelsFromTheLowerLeft(int w, int h, float cx, float cy, float sx, float sy)
    {
        using var host = new HeadlessHost(new HostOptions { ScreenWidth = w, ScreenHeight = h });
        Assert.Equal(new Vector2(sx, sy), host.CanvasToScreen(new Vector2(cx, cy)));
        Assert.Equal(new Vector2(cx, cy), host.ScreenToCanvas(new Vector2(sx, sy)));
        // Only the width follows the screen's shape: 1536 by 2048 gives 1440 units.
        Assert.Equal(1920f * w / h, host.CanvasWidth, 3);
    }

    [Fact]
    public void AClickIsDownInOneFrameAndUpInTheNext()
    {
        var (host, probe) = Probed();
        host.Click(540, 100);
        Assert.Equal([(true, true, false), (false, false, true)], probe.Frames.Select(f => (f.Down, f.Held, f.Up)));
        Assert.All(probe.Frames, f => Assert.Equal(new Vector2(540, 1820), f.Position));
    }

    [Fact]
    public void ADragMovesAStepEveryFrameWhileHeld()
    {
        var (host, probe) = Probed(540, 960);
        // 1200 canvas units are 600 pixels here, so six steps move 100 pixels each, from 960 down
        // to 360. The press and release frames bring the total to eight.
        host.Drag(0, 0, 600, 1200, 0.1f); // six frames of movement at half scale

        Assert.Equal(8, probe.Frames.Count);
        Assert.True(probe.Frames[0].Down);
        Assert.True(probe.Frames[^1].Up);
        var ys = probe.Frames.Take(7).Select(f => f.Position.Y).ToArray();
        Assert.Equal([960, 860, 760, 660, 560, 460, 360], ys);
        Assert.All(probe.Frames.Take(7), f => Assert.True(f.Held));
    }

    [Fact]
    public void PressMoveAndReleaseTakeEffectInTheNextFrame()
    {
        var (host, probe) = Probed();
        host.Press(10, 10);
        host.Step(3);
        host.Move(20, 20);
        host.Release();
        host.Step();
        // The press shows in the first of three steps, and the button stays held for the other
        // two. Move and Release are called with no step between them, so the fourth frame shows
        // the release already at the new position.
        Assert.Equal([(true, true, false), (false, true, false), (false, true, false), (false, false, true)],
            probe.Frames.Select(f => (f.Down, f.Held, f.Up)));
        Assert.Equal(host.CanvasToScreen(new Vector2(20, 20)), probe.Frames[^1].Position);
    }

    [Fact]
    public void AKeyIsDownForExactlyTheNextFrame()
    {
        var (host, probe) = Probed();
        host.Key(Key.Space);
        host.Step(2);
        Assert.Equal([true, false], probe.Frames.Select(f => f.Space));
    }

    [Fact]
    public void TheWallClockMovesWithTheFrames()
    {
        using var host = TestHost.WithScene(() => { });
        var start = host.Clock.Now;
        host.StepSeconds(90);
        // Exact equality after 5400 frames means the clock must not gather rounding error, while
        // the float game time is compared to two decimals only.
        Assert.Equal(start.AddSeconds(90), host.Clock.Now);
        Assert.Equal(90f, Time.unscaledTime, 2);
        Assert.Equal(new DateTime(2026, 12, 23, 10, 0, 0), start);
    }

    [Fact]
    public void StepUntilStopsWhenTheConditionHoldsOrTimeRunsOut()
    {
        using var host = TestHost.WithScene(() => { });
        Assert.True(host.StepUntil(() => Time.time >= 0.5f, 2));
        // Half a second is 30 frames. The second call never meets its condition and uses its whole
        // second, 60 more frames, hence 90 below.
        Assert.Equal(30, Time.frameCount);
        Assert.False(host.StepUntil(() => false, 1));
        Assert.Equal(90, Time.frameCount);
    }

    [Fact]
    public void FindLooksOnlyAtShownObjects()
    {
        using var host = TestHost.WithScene(() =>
        {
            new GameObject("A").AddComponent<PointerProbe>();
            var hidden = new GameObject("B");
            hidden.AddComponent<PointerProbe>();
            hidden.SetActive(false);
        });
        Assert.Equal("A", host.Find<PointerProbe>()!.Name);
        Assert.Single(host.FindAll<PointerProbe>());
        Assert.Null(host.Find<Camera>());
    }

    [Fact]
    public void WithADataFolderChangesAreOnDiskAtTheEndOfTheirFrame()
    {
        using var dir = new TempFolder();
        using var host = TestHost.WithScene(() => { }, new HostOptions { DataFolder = dir.Path });
        Assert.IsType<FilePreferences>(host.Prefs);
        Prefs.SetInt("Coin", 1234);
        host.Step();
        // A second store opened on the same folder has to read the value from disk, so it can't
        // come from the host's memory.
        Assert.Equal(1234, new FilePreferences(dir.Path, new DevLog(toStderr: false)).GetInt("Coin"));
    }

    [Fact]
    public void SoundsAreRecordedWithTheirFrame()
    {
        using var host = TestHost.WithScene(() => { });
        host.Step(3);
        host.Runtime.Platform.Audio.PlayOneShot("Audio/Coin", 0.5f);
        var music = host.Runtime.Platform.Audio.CreateVoice();
        music.Clip = "Audio/Battle";
        music.Play();
        music.Volume = 0.2f;

        // The last value is the frame number, 3 after three steps.
        Assert.Equal(new AudioEvent(AudioEventKind.OneShot, "Audio/Coin", 0.5f, 3), host.Audio.Events[0]);
        Assert.Equal(1, host.Audio.OneShotCount("Audio/Coin"));
        Assert.Same(music, host.Audio.PlayingVoice("Audio/Battle"));
        // Creating the voice and setting its clip leave no event; playing it and then changing its
        // volume do.
        Assert.Equal([AudioEventKind.OneShot, AudioEventKind.Play, AudioEventKind.Volume], host.Audio.Events.Select(e => e.Kind));

        music.Pause();
        Assert.False(music.IsPlaying);
        // A paused voice no longer counts as playing, so looking it up by clip finds nothing.
        Assert.Null(host.Audio.PlayingVoice("Audio/Battle"));
    }

    [Fact]
    public void PhrasesAreLoadedForEveryLanguageFilePresent()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("phrases"));
        File.WriteAllText(dir.File("phrases/English.json"), """{"Start":"Start","Quit":"Quit"}""");
        File.WriteAllText(dir.File("phrases/Arabic.json"), """{"Start":"ابدأ"}""");

        using var host = new HeadlessHost(new HostOptions { AssetsRoot = dir.Path });
        var loc = host.Runtime.Platform.Localization;
        Assert.Equal(["Arabic", "English"], loc.Languages.Order());
        loc.SetLanguage("Arabic");
        // The Arabic file has no "Quit", so that phrase comes from English.
        Assert.Equal(("ابدأ", "Quit"), (loc.Get("Start"), loc.Get("Quit")));
    }

    [Fact]
    public void ABadPhraseFileNamesItsFieldPath()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("phrases"));
        File.WriteAllText(dir.File("phrases/English.json"), """{"Start":3}""");
        // Phrase files are read while the host is being constructed, so the error surfaces here,
        // before any step. It carries the path relative to the assets root and the JSON path of
        // the number found where text was needed.
        var e = Assert.Throws<ContentError>(() => new HeadlessHost(new HostOptions { AssetsRoot = dir.Path }));
        Assert.Equal(("phrases/English.json", "$.Start"), (e.File, e.FieldPath));
    }
}
