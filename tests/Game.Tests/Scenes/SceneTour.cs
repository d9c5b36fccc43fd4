using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;
using Gridwarden.Tests.Home;

namespace Gridwarden.Tests.Scenes;

/// <summary>
/// The three real scenes with every panel a player can open shown at once, as the game opens them:
/// home with its windows, and each battle with its HUD, popups, tips, the select-hero panel and the
/// story pages.
/// </summary>
public static class SceneTour
{
    public const int Home = 0;
    public static readonly int[] Scenes = [Home, 1, 2];
    public static readonly string[] Languages = ["English", "Chinese", "ChineseTraditional", "Arabic", "Indonesia", "Portuguese"];

    public static HeadlessHost Open(int scene, string language = "English")
    {
        if (scene == Home)
        {
            var home = HomeHost.Start(h =>
            {
                h.SignedToday();
                h.Prefs.SetString(SaveKeys.LanguageType, language);
            });
            OpenHomePanels(home);
            return home;
        }
        var host = BattleHost.Start(scene, storyRead: false, before: h => h.Prefs.SetString(SaveKeys.LanguageType, language));
        host.StepSeconds(1f);
        OpenBattlePanels(host);
        return host;
    }

    private static void OpenHomePanels(HeadlessHost host)
    {
        var home = host.Home();
        home.OpenSettingPanel();
        home.OpenSignInPanel();
        home.OpenAtlas();
        home.OpenTaskPanel();
        home.OpenAddCoin();
        host.Step();
        home.OpenCardDetail(host.FindAll<UIHeroCard>()[0].heroData!);
        home.MapLockTip();
        host.StepSeconds(0.3f);
    }

    private static void OpenBattlePanels(HeadlessHost host)
    {
        var main = UIMrg.Instance.mainPanel;
        var panels = UIMrg.Instance;
        main.OpenSetting();
        main.OpenPause();
        main.OpenAutoMerge();
        main.OpenAddCoin();
        main.SwitchBuffBtn();
        main.OpenBuffDetail();
        panels.selectHeroPanel.Active(CardType.WhiteCard);
        panels.recoveryPanel.Active();
        panels.clearMapPanel.Active();
        panels.failPanel.GameObject.SetActive(true);
        panels.successPanel.GameObject.SetActive(true);
        foreach (var tip in Enum.GetValues<TipType>()) GameManager.Instance.ShowTip(tip);
        main.ShowWarning();
        host.StepSeconds(0.3f);
    }

    /// <summary>Every component of the scene, on shown and hidden objects alike.</summary>
    public static List<Component> AllComponents(HeadlessHost host)
    {
        var all = new List<Component>();
        host.Runtime.Objects.WalkAll(o => all.AddRange(o.Components));
        return all;
    }

    /// <summary>The object's place in the scene: names from the root, with sibling indices.</summary>
    public static string PathOf(GameObject obj)
    {
        var parts = new List<string>();
        for (var t = obj.Transform; t != null; t = t.Parent) parts.Add(t.GameObject.Name + "#" + t.GetSiblingIndex());
        parts.Reverse();
        return string.Join("/", parts);
    }
}
