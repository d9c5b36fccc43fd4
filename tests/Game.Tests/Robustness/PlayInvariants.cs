using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Robustness;

/// <summary>What must hold after every frame of play, whatever the player did. Throws naming the frame and the fault.</summary>
public sealed class PlayInvariants(HeadlessHost host)
{
    /// <summary>
    /// An advertisement's events reach the main thread from the ad's own threads after real delays, while
    /// the host steps frames far faster than real time; so the grace after an ad closes is wall-clock time.
    /// </summary>
    public static readonly TimeSpan StoppedClockGrace = TimeSpan.FromSeconds(3);

    private readonly System.Diagnostics.Stopwatch stopped = new();
    private int loadsSeen;

    public void Check(int frame)
    {
        Require(GameManager.totalCoin >= 0, frame, $"coins went below zero: {GameManager.totalCoin}");
        CheckClock(frame);
        // The home screen has no grid; asking for its services would make empty ones. A scene loaded at
        // the end of this frame restores its lands in its first frame, so it is checked from the next.
        var scenes = Runtime.Current.Scenes;
        bool justLoaded = scenes.LoadCount != loadsSeen;
        loadsSeen = scenes.LoadCount;
        if (scenes.ActiveIndex == 0 || justLoaded) return;
        CheckLands(frame);
        CheckBuffCounts(frame);
    }

    /// <summary>The clock stands still only while the pause window, a story or an advertisement is open.</summary>
    private void CheckClock(int frame)
    {
        bool stopper = host.Find<UIPausePanel>() != null || host.Find<UIStoryPanel>() != null || host.Find<HouseAdView>() != null;
        // A clock at ×2 (the speed button) runs; only a stopped one needs something open that stops it.
        if (Time.timeScale > 0f || stopper) stopped.Reset();
        else if (!stopped.IsRunning) stopped.Start();
        Require(stopped.Elapsed <= StoppedClockGrace, frame, $"the time scale is {Time.timeScale} in scene {Runtime.Current.Scenes.ActiveName} with nothing open that stops it");
    }

    /// <summary>Each land's save names its hero; a hero stands on one land only, shown and pointing back to it.</summary>
    private static void CheckLands(int frame)
    {
        var lands = GridManager.Instance.gridLandList;
        for (int i = 0; i < lands.Count; i++)
        {
            var land = lands[i];
            var hero = land.hero;
            string saved = Prefs.GetString(land.Key, SaveKeys.NoHero);
            Require(saved == (hero?.Name ?? SaveKeys.NoHero), frame, $"land {i} saved '{saved}' but holds '{hero?.Name}'");
            if (hero == null) continue;
            Require(hero.GameObject.ActiveSelf, frame, $"land {i} holds the hidden hero {hero.Name}");
            Require(hero.nowGridLand == land, frame, $"the hero {hero.Name} of land {i} thinks it stands elsewhere");
            for (int j = 0; j < i; j++)
                Require(lands[j].hero != hero, frame, $"lands {j} and {i} hold the same {hero.Name}: a pool handed out a shown hero");
        }
    }

    /// <summary>The buff groups count the started heroes on the grid; the first map counts none.</summary>
    private static void CheckBuffCounts(int frame)
    {
        int melee = 0, mage = 0, ranged = 0;
        bool counted = Runtime.Current.Scenes.ActiveIndex >= BuffManager.FirstCountedScene;
        foreach (var land in GridManager.Instance.gridLandList)
        {
            var hero = land.hero;
            // A fresh clone is counted at its first start, one frame after it is placed.
            if (!counted || hero == null || !hero.isFirstLoad) continue;
            if (hero.heroData.Type <= HeroType.Knight) melee++;
            else if (hero.heroData.Type <= HeroType.Warlock) mage++;
            else if (hero.heroData.Type <= HeroType.Hunter) ranged++;
        }
        var buffs = BuffManager.Instance;
        Require((buffs.meleeCount, buffs.mageCount, buffs.rangedCount) == (melee, mage, ranged), frame,
            $"buff counts {buffs.meleeCount}/{buffs.mageCount}/{buffs.rangedCount}, heroes on the grid {melee}/{mage}/{ranged}");
    }

    private static void Require(bool holds, int frame, string fault)
    {
        if (!holds) throw new InvalidOperationException($"frame {frame}: {fault}");
    }
}
