/*
 * Checks the coin and diamond totals of a running battle scene, together with the interface scale,
 * damage numbers and tips that GameManager provides. Tests that need a scene start their own host
 * through BattleHost.Start, call GameManager and step simulated time before looking at the result.
 * Saved amounts are read from the prefs and shown amounts from the text widgets, because the two
 * change at different moments.
 */
using Engine;

namespace Gridwarden.Tests.Battle;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because
/// GameManager.Instance and totalCoin are static.
/// </summary>
[Collection("Engine")]
public sealed class CoinTests
{
    /// <summary>The shown total in coins: short ("2.3K") at rest, plain ("2347") while it counts.</summary>
    private static int ShownCoins(string text) => text.EndsWith('K')
        ? (int)(float.Parse(text.TrimEnd('K'), System.Globalization.CultureInfo.InvariantCulture) * 1000)
        : int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Finds the flying icons by object name, so renaming them in the game would make the count
    /// zero.
    /// </summary>
    private static int ShownIcons(Engine.Headless.HeadlessHost host) => host.FindAll<Image>().Count(i => i.Name == "CoinIcon");

    [Fact]
    public void AnEmptyStoreShowsTwoThousandCoinsAndNoDiamonds()
    {
        // Start writes no coin or diamond amount, so the figures below are the game's own
        // defaults.
        using var host = BattleHost.Start();
        Assert.Equal(2000, GameManager.totalCoin);
        Assert.Equal("2.0K", GameManager.Instance.totalCoinText.Value);
        Assert.Equal("0", GameManager.Instance.totalDiamondText!.Value);
    }

    [Fact]
    public void AGainIsSavedAtOnceWhileTheShownTotalCountsOnlyAfterOneSecond()
    {
        using var host = BattleHost.Start();
        var text = GameManager.Instance.totalCoinText;
        GameManager.CoinCount(500, 5);
        // Read before any step, so the save must happen inside CoinCount: 2000 + 500 = 2500.
        Assert.Equal(2500, host.Prefs.GetInt("Coin"));
        host.Step();
        Assert.Equal(5, ShownIcons(host));
        // Time now stands just under one second, so the text must be unchanged. The next 0.3
        // seconds lead into the count, and one more second leads past its end.
        host.StepSeconds(0.9f);
        Assert.Equal("2.0K", text.Value);
        host.StepSeconds(0.3f);
        // ShownCoins accepts both forms, so this pattern is what proves the plain one. The range
        // below leaves out 2000 and 2500 to show a value truly in between.
        Assert.Matches("^[0-9]+$", text.Value);
        Assert.InRange(ShownCoins(text.Value), 2001, 2499);
        host.StepSeconds(1f);
        Assert.Equal("2.5K", text.Value);
        Assert.Equal(0, ShownIcons(host));
        Assert.Equal(5, host.Played("Coin"));
    }

    [Fact]
    public void CoinsGainedJustBeforeGoingHomeAreKept()
    {
        using var host = BattleHost.Start();
        GameManager.CoinCount(120, 1);
        // One frame lets the gain's tweens get going, so that there is something for KillAll to
        // stop.
        host.Step();
        // Going home stops every tween, then loads the home scene.
        Tweens.KillAll();
        host.LoadScene(0);
        host.Step();
        // With the tweens gone, 2000 + 120 can only come from what CoinCount stored when it was
        // called.
        Assert.Equal(2120, GameManager.totalCoin);
        Assert.Equal(2120, host.Prefs.GetInt("Coin"));
    }

    [Fact]
    public void DiamondsAreSavedAtOnceToo()
    {
        using var host = BattleHost.Start();
        GameManager.DiamondCount(3, 5);
        Assert.Equal(3, host.Prefs.GetInt("Diamond"));
        host.StepSeconds(2.2f);
        Assert.Equal("3", GameManager.Instance.totalDiamondText!.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-50)]
    public void ALossOrNothingShowsNoIconsAndChangesTheTextAtOnce(int coins)
    {
        using var host = BattleHost.Start();
        GameManager.CoinCount(coins, 5);
        // Checked before any step, so no count-up can be involved. For -50 both sides show 1950,
        // and using the game's formatter keeps the test free of the short form's details.
        Assert.Equal(Common.GetStrByIntger(2000 + coins), GameManager.Instance.totalCoinText.Value);
        Assert.Equal(2000 + coins, host.Prefs.GetInt("Coin"));
        // Icons get a frame in which they could appear; without it the zero would prove little.
        host.Step();
        Assert.Equal(0, ShownIcons(host));
    }

    [Fact]
    public void TwoQuickGainsEndOnTheFinalTotal()
    {
        using var host = BattleHost.Start();
        GameManager.CoinCount(500, 1);
        // The second gain lands while the first is still in its one-second wait. The end must be
        // 2000 + 500 + 700 = 3200, not the target of either gain alone.
        host.StepSeconds(0.5f);
        GameManager.CoinCount(700, 1);
        host.StepSeconds(2.5f);
        Assert.Equal("3.2K", GameManager.Instance.totalCoinText.Value);
        Assert.Equal(3200, host.Prefs.GetInt("Coin"));
    }

    [Fact]
    public void AGainDuringACountUpTakesOverWithoutTheTotalGoingBack()
    {
        using var host = BattleHost.Start();
        var text = GameManager.Instance.totalCoinText;
        GameManager.CoinCount(1000, 1);
        // At 1.5 seconds the first count is under way, somewhere between 2000 and 3000, when the
        // second gain replaces it.
        host.StepSeconds(1.5f);
        GameManager.CoinCount(1000, 1);
        int shown = ShownCoins(text.Value);
        // Each frame is compared with the one before, so a single frame that jumps back fails the
        // test, even if the final 4.0K is right.
        for (int frame = 0; frame < 150; frame++)
        {
            host.Step();
            Assert.True(ShownCoins(text.Value) >= shown, $"the shown total fell from {shown} to {text.Value}");
            shown = ShownCoins(text.Value);
        }
        Assert.Equal("4.0K", text.Value);
    }

    [Fact]
    public void TheDeveloperKeyAddsOneHundredThousandCoins()
    {
        using var host = BattleHost.Start();
        host.Key(Key.A);
        // The key is handled in this step, and the text already shows 2000 + 100000, with no
        // one-second wait.
        host.Step();
        Assert.Equal(102000, host.Prefs.GetInt("Coin"));
        Assert.Equal("102.0K", GameManager.Instance.totalCoinText.Value);
    }

    [Theory]
    [InlineData(1080, 1920, 1080f, 1f)]
    [InlineData(1080, 2340, 886.15f, 0.8205f)]
    [InlineData(1536, 2048, 1440f, 1f)]
    public void TheInterfaceScaleFollowsTheScreenShapeAndNeverExceedsOne(int width, int height, float wide, float scale)
    {
        // The call also sets the static screenWide, so it must come before the next check. The
        // width is 1920 * width / height: 1080 by 2340 gives 886.15, and 886.15 / 1080 = 0.8205.
        // For 1536 by 2048 the width is 1440 and the ratio 1.333, which is capped at 1.
        Assert.Equal(scale, GameManager.UiScaleFor(width, height), 3);
        Assert.Equal(wide, GameManager.screenWide, 1);
    }

    [Theory]
    [InlineData(BulletType.Melee, "DamageYellow")]
    [InlineData(BulletType.Mage, "DamagePurple")]
    [InlineData(BulletType.Ranged, "DamageGreen")]
    [InlineData(BulletType.Critical, "DamageCritical")]
    [InlineData((BulletType)7, "DamageYellow")]
    public void DamageNumbersTakeTheColourOfTheHit(BulletType kind, string template)
    {
        using var host = BattleHost.Start();
        var number = GameManager.Instance.SpawnDamageText(kind)!;
        Assert.Equal(template, number.Name);
        // The text is handed out still inactive.
        Assert.False(number.ActiveSelf);
    }

    [Fact]
    public void ADamageNumberRisesOneWorldUnitOverTheMonster()
    {
        using var host = BattleHost.Start();
        Assert.True(host.StepUntil(() => host.Monsters().Count > 0, 6f));
        host.Monsters()[0].ShowDamage(12, BulletType.Melee);
        var number = host.FindAll<DamageTween>().Single();
        float start = number.Transform.LocalPosition.Y;
        // Stops 0.02 seconds short of the full rise, so the number is read near its top; hence the
        // range from 0.9 to 1 unit.
        host.StepSeconds(DamageTween.RiseSeconds - 0.02f);
        var gm = GameManager.Instance;
        // Subtracting the projected origin removes the canvas offset and leaves the length of one
        // world unit.
        float unit = gm.WorldToUi(System.Numerics.Vector3.UnitY).Y - gm.WorldToUi(System.Numerics.Vector3.Zero).Y;
        Assert.InRange(number.Transform.LocalPosition.Y - start, 0.9f * unit, unit + 0.01f);
        // Guards the range above, which would mean little if a world unit shrank to almost
        // nothing.
        Assert.True(unit > 50f, $"one world unit spans {unit} canvas units");
    }

    [Fact]
    public void ATipRisesAndHidesItself()
    {
        using var host = BattleHost.Start();
        GameManager.Instance.ShowTip(TipType.NoCoin);
        var tip = GameManager.Instance.tipDictionary[TipType.NoCoin];
        Assert.True(tip.ActiveSelf);
        host.StepSeconds(0.6f);
        Assert.False(tip.ActiveSelf);
        // The position is still readable after hiding, so it shows how far the tip rose.
        Assert.Equal(150f, tip.Transform.LocalPosition.Y, 1);
    }
}
