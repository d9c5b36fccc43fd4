using System.Numerics;
using Engine;

namespace Gridwarden.Tests.Home;

[Collection("Engine")]
public sealed class AtlasTests
{
    [Theory]
    [InlineData(HeroType.Knight, "Short")]
    [InlineData(HeroType.Warlock, "Medium")]
    [InlineData(HeroType.Hunter, "Long")]
    [InlineData(HeroType.DeathKnight, null)]
    public void TheRangeWordComesFromTheClassGroup(HeroType type, string? word) => Assert.Equal(word, UICardDetailPanel.RangeWord(type));

    [Fact]
    public void ADarkHeroKeepsTheRangeWordOfTheHeroShownBefore()
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        var detail = host.Home().cardDetailPanel;
        var content = ContentLoader.Load(host.Runtime.Platform.Assets);
        host.Home().OpenAtlas();
        host.Step();

        detail.Active(content.Hero(HeroType.DarkWarrior, 0));
        // No hero was shown before this one, so there is no earlier word to keep and the field
        // reads "-".
        Assert.Equal("-", detail.rangeText.GetComponent<Text>()!.Value);
        detail.Active(content.Hero(HeroType.Archer, 0));
        detail.Active(content.Hero(HeroType.BlackMage, 0));
        // The archer wrote "Long" and the mage leaves it there, while the attack value does change
        // to the mage's own.
        Assert.Equal("Long", detail.rangeText.Phrase);
        Assert.Equal(content.Hero(HeroType.BlackMage, 0).Attack.ToString(), detail.attackText.Value);
    }

    [Fact]
    public void TappingAnEntryOpensItsDetailsAndTheWindowAnimatesWhilePaused()
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        host.Home().OpenAtlas();
        host.Step();
        var entry = host.FindAll<UIHeroCard>().First();
        Time.timeScale = 0f;
        // The time scale is static, so it is restored even when an assertion throws; otherwise
        // later tests would run with time stopped.
        try
        {
            host.Tap(entry);
            host.StepSeconds(0.6f);
            var detail = host.Home().cardDetailPanel;
            Assert.Same(entry.heroData, detail.selectedHeroData);
            Assert.Equal(new Vector3(0.9f), detail.win.Transform.LocalScale);
            detail.UnActive();
            host.StepSeconds(0.6f);
            Assert.False(detail.GameObject.ActiveSelf);
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void EachEntryKeepsItsRarityFrameAndShowsItsHeroOnceInside()
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        host.Home().OpenAtlas();
        host.Step();
        var entries = host.FindAll<UIHeroCard>();
        Assert.NotEmpty(entries);
        foreach (var entry in entries)
        {
            var hero = entry.heroData!;
            Assert.Equal("card_frame_" + hero.Rare, entry.GetComponent<Image>()!.Sprite?.Name);
            var pictures = entry.GameObject.GetComponentsInChildren<Image>().Where(i => i.Sprite?.Name == hero.thumbnailName);
            Assert.Single(pictures);
        }
    }
}
