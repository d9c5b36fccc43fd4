/*
 * Opens the hero selection panel in the full battle scene and checks its pictures, names and
 * closing. The tests start from BattleHost, open the panel for one colour and wait out its slide
 * before they look or tap. The summoning test uses real taps on the widgets, so it also covers
 * that the entry and the close button can be hit.
 */
using Engine;
using Gridwarden.Tests.Battle;
using Gridwarden.Tests.Hud;

namespace Gridwarden.Tests.Cards;

/// <summary>The select-hero panel of the real battle scene: what each entry shows, and closing it.</summary>
[Collection("Engine")]
public sealed class SelectHeroPanelTests
{
    [Theory]
    [InlineData(CardType.WhiteCard, "English")]
    [InlineData(CardType.BlueCard, "Portuguese")]
    [InlineData(CardType.OrangeCard, "Chinese")]
    public void EachEntryShowsItsOwnHeroAtTheColoursStepAndItsNameInTheLanguage(CardType colour, string language)
    {
        using var host = BattleHost.Start();
        // The language is chosen before the panel opens, so the names are checked as they stand on
        // opening.
        host.Runtime.Platform.Localization.SetLanguage(language);
        UIMrg.Instance.selectHeroPanel.Active(colour);
        host.StepSeconds(UISelectHeroPanel.SlideSeconds + 0.1f);
        // Sprite names count colours from zero: a colour with value 2 gives step 1 and so
        // thumb_Saber1.
        int step = (int)colour - 1;
        foreach (var entry in UIMrg.Instance.selectHeroPanel.heroCardList)
        {
            Assert.Equal($"thumb_{entry.heroType}{step}", entry.icon.Sprite?.Name);
            var name = entry.Transform.Find("Name")!.GameObject.GetComponent<Text>()!.Value;
            // The expected name comes from the same text table, so a changed translation does not
            // break the test.
            Assert.Equal(host.Runtime.Platform.Localization.Get("hero." + entry.heroType), name);
        }
        var close = UIMrg.Instance.selectHeroPanel.win.Find("Close")!.GameObject.GetComponent<Image>()!;
        Assert.Equal(Theme.CloseSprite, close.Sprite?.Name);
    }

    [Theory]
    [InlineData(2, true)]   // cards of the colour left: the panel stays for the next summon
    [InlineData(1, false)]  // the colour's last card closes it
    public void ASummonKeepsThePanelWhileCardsAreLeftAndTheLastCardOrTheCloseButtonClosesIt(int cards, bool staysOpen)
    {
        using var host = BattleHost.Start();
        host.Step();
        CardManager.Instance.CardCount(CardType.GreenCard, cards);
        var panel = UIMrg.Instance.selectHeroPanel;
        panel.Active(CardType.GreenCard);
        // The entry is tapped at its place on screen, so the slide must be over first.
        host.StepSeconds(UISelectHeroPanel.SlideSeconds + 0.1f);
        // Closings may already have been heard, so only the increase is checked: 0 with a card
        // left, 1 after the last.
        int closings = host.Played("UnActive");
        host.Tap(panel.heroCardList.Single(e => e.heroType == HeroType.Archer).RectTransform);
        host.StepSeconds(UISelectHeroPanel.SlideSeconds + 0.1f);
        Assert.Equal(staysOpen, panel.GameObject.ActiveSelf);
        Assert.Equal(closings + (staysOpen ? 0 : 1), host.Played("UnActive"));
        Assert.Equal("Archer1", GridManager.Instance.gridLandList.First(l => l.hero != null).hero!.Name);
        // The last card has already closed the panel, so there is no close button left to try.
        if (!staysOpen) return;

        host.Tap((RectTransform)panel.win.Find("Close")!);
        host.StepSeconds(UISelectHeroPanel.SlideSeconds + 0.1f);
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
