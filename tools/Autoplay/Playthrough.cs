using Engine;
using Engine.Headless;
using Gridwarden;

namespace Autoplay;

/// <summary>
/// One run of a map on the headless host, from a fresh save with the tutorial and the story done, until
/// the first lost level or the level cap. The player acts every few frames.
/// </summary>
public sealed class Playthrough(Player player, int scene, int seed, int levelCap)
{
    public const int FramesPerAct = 6;
    public const int ReportEvery = 5;
    /// <summary>A level that runs this long has stalled; the run stops there.</summary>
    public const float StallSeconds = 600f;

    public PlaythroughResult Run(TextWriter output)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = seed, RegisterScenes = GameScenes.Register });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(scene), Dictionary.Story), 1);
        host.LoadScene(scene);
        var result = Play(host, output);
        // Tearing the battle down takes its listeners off the shared event bus before the next run.
        host.LoadScene(0);
        return result;
    }

    private PlaythroughResult Play(HeadlessHost host, TextWriter output)
    {
        int level = -1;
        float levelStart = 0f;
        while (true)
        {
            if (LevelManager.Instance.nowMapLevel != level)
            {
                (level, levelStart) = (LevelManager.Instance.nowMapLevel, Time.time);
                if (level % ReportEvery == 0) Report(output, level);
            }
            if (UIMrg.Instance.failPanel.GameObject.ActiveSelf) return new PlaythroughResult(level, level);
            if (level >= levelCap) return new PlaythroughResult(level, null);
            if (Time.time - levelStart > StallSeconds)
            {
                output.WriteLine($"  level {level} stalled after {StallSeconds} s of game time");
                return new PlaythroughResult(level, null);
            }
            player.Act();
            host.Step(FramesPerAct);
        }
    }

    private static void Report(TextWriter output, int level) =>
        output.WriteLine($"  level {level,3}  coins {GameManager.totalCoin,6}  heroes {Field.Heroes.Count(),2}  " +
                         $"top step {Field.TopStep,2}  game time {TimeSpan.FromSeconds(Time.time):h\\:mm\\:ss}");
}
