/*
 * Desktop key presses are sent through a headless host into the battle and home scenes, and the
 * tests check which panel is shown, what the clock's scale is and which counters moved. Each test
 * builds its own host, loads a scene, then presses keys with Press, which lets time run before the
 * result is read. Panels and managers are reached through static instances, so they are read only
 * after a scene has loaded. The tests share the "Engine" collection because xUnit runs the tests
 * of one collection one after another, and that static state must not be used by two hosts at
 * once.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;
using Gridwarden.Tests.Home;

namespace Gridwarden.Tests.Hud;

/// <summary>The desktop keys in the real scenes: Escape as a phone's back button, Space, the draw and skill keys.</summary>
[Collection("Engine")]
public sealed class KeyTests
{
    private static void Press(HeadlessHost host, Key key, float seconds = 0.4f)
    {
        host.Key(key);
        host.StepSeconds(seconds);
    }

    private static bool Shown(Component panel) => panel.GameObject.ActiveSelf;

    /// <summary>
    /// The saved values are written before LoadScene, so the scene starts from them. The arrange
    /// callback runs after the defaults and can therefore override them. With storyRead false the
    /// story key stays unset and the scene opens under its story pages.
    /// </summary>
    private static HeadlessHost Battle(Action<HeadlessHost>? arrange = null, bool storyRead = true)
    {
        var host = new HeadlessHost(new HostOptions { Seed = 1, RegisterScenes = GameScenes.Register });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        if (storyRead) host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(BattleHost.Map1), Dictionary.Story), 1);
        host.Prefs.SetInt(Dictionary.Coin, 100000);
        arrange?.Invoke(host);
        host.LoadScene(BattleHost.Map1);
        host.StepSeconds(0.5f);
        return host;
    }

    [Fact]
    public void EscapeClosesTheTopmostPopupFirstThenPausesAndSpaceResumes()
    {
        using var host = Battle();
        var panels = UIMrg.Instance;
        Press(host, Key.Escape);
        Assert.True(Shown(panels.pausePanel));
        Assert.Equal(0f, Time.timeScale);
        panels.pausePanel.OpenSetting();
        host.StepSeconds(0.6f);
        Press(host, Key.Space);
        Assert.True(Shown(panels.settingPanel), "Space leaves a popup over the pause alone");
        // The settings close first and the pause beneath stays open, so one Escape takes away one
        // layer.
        Press(host, Key.Escape, 0.7f);
        Assert.False(Shown(panels.settingPanel));
        Assert.True(Shown(panels.pausePanel));
        Press(host, Key.Space);
        Assert.False(Shown(panels.pausePanel));
        Assert.Equal(1f, Time.timeScale);
        Press(host, Key.Space);
        Assert.True(Shown(panels.pausePanel));
    }

    [Fact]
    public void NeitherKeyPausesUnderTheStoryPages()
    {
        using var host = Battle(storyRead: false);
        Press(host, Key.Escape);
        Press(host, Key.Space);
        Assert.False(Shown(UIMrg.Instance.pausePanel));
        // The clock is already stopped by the story, so a zero time scale says nothing about the
        // pause; the hidden panel is the real check.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void TheDigitKeysBuyTheThreeDrawsAndWaitUnderAPopup()
    {
        using var host = Battle();
        var gacha = GachaManager.Instance;
        for (int i = 0; i < 3; i++)
        {
            Press(host, BattleKeys.DrawKeys[i], 1.5f);
            // Each press must raise the count by one and select the type at the same index: the
            // third press gives a count of 3 and (GachaType)2. The draw keys must therefore stay
            // in the order of the enum.
            Assert.Equal((i + 1, (GachaType)i), (gacha.drawCount, GachaManager.selectGachaType));
        }
        UIMrg.Instance.mainPanel.OpenAddCoin();
        host.StepSeconds(0.4f);
        Press(host, Key.Digit1);
        // The count is still the 3 left by the loop, so the press under the coin popup bought
        // nothing.
        Assert.Equal(3, gacha.drawCount);
    }

    [Fact]
    public void QWECastTheThreeSkillsHeld()
    {
        using var host = Battle(h =>
        {
            // Two of each skill card are saved before the scene loads, under keys that belong to
            // this map. One cast per key then leaves 2 - 1 = 1, which tells a single cast from
            // none or two.
            foreach (var skill in BattleKeys.Skills) h.Prefs.SetInt(SaveKeys.Card(h.Runtime.Scenes.NameOf(BattleHost.Map1), skill), 2);
        });
        HeroManager.Instance.GetHeroRandomLand(HeroType.Saber, 1);
        var cards = BattleKeys.Skills.Select(type => CardManager.Instance.allCardList.First(c => c.cardType == type)).ToArray();
        foreach (var key in BattleKeys.SkillKeys) Press(host, key, 0.1f);
        Assert.Equal([1, 1, 1], cards.Select(c => c.count));
    }

    [Fact]
    public void TheTutorialKeepsTheDrawKeysOff()
    {
        // The host is built by hand because Battle marks the tutorial as completed.
        using var host = new HeadlessHost(new HostOptions { Seed = 1, RegisterScenes = GameScenes.Register });
        host.LoadScene(BattleHost.Map1);
        host.StepSeconds(0.5f);
        Assert.False(GameManager.isCompletedGuide);
        Press(host, Key.Digit1);
        Assert.Equal(0, UIMrg.Instance.guidePanel.currentStep);
    }

    [Fact]
    public void EscapeAtHomeClosesAPopupElseAsksBeforeQuitting()
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        var home = host.Home();
        home.OpenSettingPanel();
        host.StepSeconds(0.6f);
        Press(host, Key.Escape, 0.7f);
        Assert.False(Shown(home.settingPanel));
        var quit = host.Find<HomeKeys>()!.quitPanel;
        Press(host, Key.Escape);
        Assert.True(Shown(quit));
        Press(host, Key.Escape);
        Assert.False(Shown(quit));
        // The second Escape only withdrew the question; the quit request comes from the Quit
        // button after the panel is opened again.
        Assert.False(host.Runtime.QuitRequested);
        Press(host, Key.Escape);
        host.Tap(quit.win.Find("Quit")!.GameObject.GetComponent<Button>()!);
        Assert.True(host.Runtime.QuitRequested);
    }
}
