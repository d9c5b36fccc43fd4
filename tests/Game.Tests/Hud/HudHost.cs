using System.Numerics;
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>Taps on widgets and the pieces of a battle scene that the HUD tests need before the first frame.</summary>
public static class HudHost
{
    /// <summary>The widget's centre in the host's pointer units (top-left origin, y down).</summary>
    public static Vector2 PointOf(this HeadlessHost host, RectTransform widget)
    {
        var (min, max) = widget.WorldBounds();
        var c = (min + max) / 2;
        return new Vector2(c.X + host.CanvasWidth / 2, HeadlessHost.CanvasHeight / 2 - c.Y);
    }

    public static void Tap(this HeadlessHost host, RectTransform widget)
    {
        var p = host.PointOf(widget);
        host.Click(p.X, p.Y);
    }

    public static void Tap(this HeadlessHost host, string path) =>
        host.Tap((RectTransform)GameObject.Find(path)!.Transform);


    public static int Sounds(this HeadlessHost host, string sound) => host.Played(sound);

    public static HeadlessHost Battle(int scene = BattleHost.Map1, bool guideDone = true, bool storyRead = true, int mapLevel = -1)
    {
        var host = BattleHost.Start(scene, mapLevel, guideDone, storyRead: storyRead);
        host.Prefs.SetInt(SaveKeys.Sound, 1);
        return host;
    }
}
