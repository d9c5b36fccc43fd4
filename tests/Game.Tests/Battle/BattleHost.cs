using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Battle;

/// <summary>The real battle scene of a map on the headless host, with the tutorial done and the story read unless asked otherwise.</summary>
public static class BattleHost
{
    public const int Map1 = 1;

    public static HeadlessHost Start(int scene = Map1, int mapLevel = -1, bool guideDone = true, int seed = 1, bool storyRead = true,
        Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(new HostOptions { Seed = seed, RegisterScenes = GameScenes.Register });
        if (guideDone) host.Prefs.SetInt(SaveKeys.Guide, 1);
        // The sound service plays effects only with the sound switch on.
        host.Prefs.SetInt(SaveKeys.Sound, 1);
        if (storyRead) host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(scene), Dictionary.Story), 1);
        if (mapLevel >= 0) host.Prefs.SetInt(host.Runtime.Scenes.NameOf(scene) + "MapLevel", mapLevel);
        before?.Invoke(host);
        host.LoadScene(scene);
        return host;
    }

    public static List<Enemy> Monsters(this HeadlessHost host) => host.FindAll<Enemy>();

    /// <summary>Kills every monster in play, as a strong enough hero would.</summary>
    public static void KillAll(this HeadlessHost host)
    {
        foreach (var enemy in host.Monsters())
            if (!enemy.isDeath) enemy.Hurt(enemy.nowHP, BulletType.Melee);
    }

    public static int Played(this HeadlessHost host, string sound) => host.Audio.OneShotCount(BackManager.AudioFolder + sound);
}
