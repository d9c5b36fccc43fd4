/*
 * Builds a headless host whose registered scene runs the test's own build action, and loads it
 * before handing the host back.
 */
using Engine.Headless;

namespace Engine.Tests;

/// <summary>A headless host with one scene built by the test, already loaded.</summary>
public static class TestHost
{
    public static HeadlessHost WithScene(Action build, HostOptions? options = null)
    {
        options ??= new HostOptions();
        // The settings are copied because scene registration is replaced here; a setting not
        // listed keeps its default.
        var host = new HeadlessHost(new HostOptions
        {
            Seed = options.Seed, DataFolder = options.DataFolder, AssetsRoot = options.AssetsRoot,
            ScreenWidth = options.ScreenWidth, ScreenHeight = options.ScreenHeight, ClockStart = options.ClockStart,
            RegisterScenes = r => r.Scenes.Register(new SceneDefinition("Test", build)),
        });
        host.LoadScene(0);
        return host;
    }
}
