using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Home;

/// <summary>The real home scene on the headless host, and taps on widgets by their place on the canvas.</summary>
public static class HomeHost
{
    public const int HomeIndex = 0;
    /// <summary>Loading bar, intro and the card's growth, with a margin.</summary>
    public const float IntroSeconds = 5f;

    public static HeadlessHost Create(int width = 1080, int height = 1920) =>
        new(new HostOptions { RegisterScenes = GameScenes.Register, ScreenWidth = width, ScreenHeight = height });

    /// <summary>Loads the home scene and waits until the intro is over.</summary>
    public static HeadlessHost Start(Action<HeadlessHost>? arrange = null)
    {
        var host = Create();
        arrange?.Invoke(host);
        host.LoadScene(HomeIndex);
        host.StepSeconds(IntroSeconds);
        return host;
    }

    /// <summary>Marks today's sign-in as done, so the wheel does not cover the screen.</summary>
    public static void SignedToday(this HeadlessHost host) =>
        host.Prefs.SetString(Dictionary.LastSignDay, DateText.DateTime(host.Clock.Now));

    public static void Reload(this HeadlessHost host)
    {
        host.LoadScene(HomeIndex);
        host.StepSeconds(IntroSeconds);
    }

    /// <summary>Taps the centre of a widget (canvas space is the widgets' world space).</summary>
    public static void Tap(this HeadlessHost host, Component widget)
    {
        var (min, max) = widget.RectTransform.WorldBounds();
        var centre = (min + max) / 2;
        host.Click(centre.X + host.CanvasWidth / 2, HeadlessHost.CanvasHeight / 2 - centre.Y);
    }

    public static UIHomePanel Home(this HeadlessHost host) => host.Find<UIHomePanel>()!;

    public static int Played(this HeadlessHost host, string sound) => host.Audio.OneShotCount(BackManager.AudioFolder + sound);
}
