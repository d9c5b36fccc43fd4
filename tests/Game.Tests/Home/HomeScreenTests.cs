using System.Numerics;
using Engine;

namespace Gridwarden.Tests.Home;

[Collection("Engine")]
public sealed class HomeScreenTests
{
    [Fact]
    public void FirstRunShowsTheStartingCoinsTheFirstCardAtLevelOneAndOpensTheWheelAfterTheIntro()
    {
        using var host = HomeHost.Create();
        host.LoadScene(HomeHost.HomeIndex);
        // StepUntil gives up after 3.2 seconds, a little more than the three the loading bar
        // needs, so a home panel that appears late fails here.
        Assert.True(host.StepUntil(() => host.Find<UIHomePanel>() != null, 3.2f));
        Assert.Null(host.Find<UISignInPanel>()); // the wheel waits for the intro
        host.StepSeconds(2f);

        var home = host.Home();
        Assert.Equal(2000, GameManager.totalCoin);
        Assert.Equal("2.0K", GameManager.Instance.totalCoinText.Value);
        Assert.Equal(0, home.mapIndex);
        Assert.Equal(Vector3.One, home.mapList[0].Transform.LocalScale);
        // Maps that are not the current one are kept in the scene at scale zero instead of being
        // deactivated.
        Assert.Equal(Vector3.Zero, home.mapList[1].Transform.LocalScale);
        Assert.Equal("1", home.mapList[0].nowLevelText.Value);
        var wheel = host.Find<UISignInPanel>();
        Assert.NotNull(wheel);
        Assert.Equal(1, wheel.days);
        Assert.True(wheel.btnBegin.Interactable);
    }

    [Fact]
    public void TheLoadingBarReachesSeventyPercentInTwoSecondsAndFullInThree()
    {
        using var host = HomeHost.Create();
        host.LoadScene(HomeHost.HomeIndex);
        var loading = host.Find<UiLoading>()!;
        var shown = new List<(int Frame, string Text)>();
        // Ends when the loading screen hides itself, with 200 frames as a guard against a bar that
        // never fills. Numbering starts at 1 because the text is read after the step.
        for (int frame = 1; frame <= 200 && loading.GameObject.ActiveSelf; frame++)
        {
            host.Step();
            shown.Add((frame, loading.loadingPercentageText.Value));
        }
        Assert.InRange(int.Parse(shown[0].Text.TrimEnd('%')), 0, 1);
        // At 60 frames a second, two seconds are frame 120 and three are frame 180; the ranges
        // leave room for rounding. First throws if the exact text was never shown, so the bar may
        // not jump over 70%.
        Assert.InRange(shown.First(s => s.Text == "70%").Frame, 119, 122);
        Assert.InRange(shown.First(s => s.Text == "100%").Frame, 179, 182);
        Assert.False(loading.GameObject.ActiveSelf);
        Assert.NotNull(host.Find<UIHomePanel>());
    }

    [Theory]
    [InlineData(79, false, false)]
    [InlineData(80, false, true)]
    [InlineData(1, true, true)]
    public void TheSecondMapOpensAtLevelEightyOfTheFirstOrWithTheTicketAndShowsItsLockUntilThen(int map1Level, bool ticket, bool opens)
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            h.Prefs.SetInt("Map1MapLevel", map1Level);
            if (ticket) h.Prefs.SetInt(Dictionary.Map2Ticket, 1);
        });
        var home = host.Home();
        host.Tap(home.maps.Find("Right")!.GameObject.GetComponent<Button>()!);
        host.StepSeconds(0.7f);
        Assert.Equal(1, home.mapIndex);
        var badge = home.mapList[1].lockBadge;
        Assert.Equal(!opens, badge.ActiveInHierarchy);
        Assert.Equal("ui_lock", badge.Transform.Find("Padlock")!.GameObject.GetComponent<Image>()!.Sprite!.Name);
        var levelLine = badge.Transform.Find("Plate")!.Find("LevelLine")!;
        Assert.Equal("Level", levelLine.Find("LevelLabel")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Equal(UIHomePanel.Map2UnlockLevel.ToString(), levelLine.Find("Level")!.GameObject.GetComponent<Text>()!.Value);
        Assert.False(home.mapList[0].lockBadge.ActiveSelf);

        host.Tap(home.startBtn.GameObject.GetComponent<Button>()!);
        host.Step();

        Assert.Equal(1, host.Prefs.GetInt(Dictionary.MapIndex));
        Assert.Equal(opens ? 2 : 0, host.Runtime.Scenes.ActiveIndex);
        if (opens) return;
        // The notice stays up, above the cards, for its whole rise, then goes.
        var tip = (RectTransform)home.mapLockTip.Transform;
        Assert.Equal(tip.Parent!.ChildCount - 1, tip.GetSiblingIndex());
        host.StepSeconds(UIHomePanel.LockTipSeconds - 0.05f);
        Assert.True(home.mapLockTip.ActiveSelf);
        Assert.Equal("Reach level 80 on the first map to unlock", home.mapLockTip.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        host.StepSeconds(0.1f);
        Assert.False(home.mapLockTip.ActiveSelf);
    }

    /// <summary>
    /// With two maps, going left from 0 wraps to 1 and going right from 1 wraps to 0; the first row
    /// is the plain step to the right.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 0)]
    public void TheCarouselWrapsAroundBothWays(int savedIndex, bool isLeft, int expected)
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            h.Prefs.SetInt(Dictionary.MapIndex, savedIndex);
        });
        var home = host.Home();
        home.NextMap(isLeft);
        host.StepSeconds(0.7f);
        Assert.Equal(expected, home.mapIndex);
        Assert.Equal(Vector3.One, home.mapList[expected].Transform.LocalScale);
        // Of two maps, 1 - expected is the index of the other one: 1 when 0 is expected, and 0
        // when 1 is.
        Assert.Equal(Vector3.Zero, home.mapList[1 - expected].Transform.LocalScale);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AStoredMapIndexOfNoMapReadsAsTheFirstMap(int stored)
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            h.Prefs.SetInt(Dictionary.MapIndex, stored);
        });
        var home = host.Home();
        Assert.Equal(0, home.mapIndex);
        Assert.Equal(Vector3.One, home.mapList[0].Transform.LocalScale);
        home.GameStart();
        host.Step();
        Assert.Equal(1, host.Runtime.Scenes.ActiveIndex);
    }

    // The widest, the usual and the narrowest window: the game's name stays clear of the counters and the round buttons.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(800, 1800)]
    [InlineData(3200, 1800)]
    public void TheTitlePlateCoversNoCounterOrButton(int width, int height)
    {
        using var host = HomeHost.Create(width, height);
        host.SignedToday();
        host.LoadScene(HomeHost.HomeIndex);
        host.StepSeconds(HomeHost.IntroSeconds);
        var plate = Bounds(host, "Logo");
        var covered = new[] { "Coins", "Diamonds", "AddCoin", "Settings", "SignIn", "Tasks" }
            .Where(name => Overlap(plate, Bounds(host, name)));
        Assert.Empty(covered);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Engine.Headless.HeadlessHost host, string name) =>
        host.FindAll<Image>().Single(i => i.GameObject.Name == name && i.GameObject.ActiveInHierarchy).RectTransform.WorldBounds();

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void TheLoadingNameSitsOnItsPlateAndTheRewardBoxesShowOnlyTheirOwnPanel()
    {
        using var host = HomeHost.Create();
        host.LoadScene(HomeHost.HomeIndex);
        host.Step();
        var plate = ((RectTransform)GameObject.Find("Canvas/Loading/Logo")!.Transform).WorldBounds();
        var name = ((RectTransform)GameObject.Find("Canvas/Loading/Logo/Title")!.Transform).WorldBounds();
        Assert.True(name.Min.Y >= plate.Min.Y && name.Max.Y <= plate.Max.Y, "the game's name lies inside its plate");

        host.StepSeconds(HomeHost.IntroSeconds);
        var boxes = host.FindAll<MapReward>();
        Assert.NotEmpty(boxes);
        Assert.All(boxes, box => Assert.Equal(0f, box.GetComponent<Image>()!.Color.A));
        var chest = boxes[0].icon.RectTransform.WorldBounds();
        Assert.All(new[] { boxes[0].getLevelText.RectTransform, boxes[0].coinCountText.RectTransform.Parent as RectTransform },
            line => Assert.False(Overlap(chest, line!.WorldBounds()), $"the chest {chest} covers {line!.GameObject.Name} {line.WorldBounds()}"));
    }

    [Fact]
    public void ABoxPaysOnceWhenTheMapHasReachedItsLevelAndShowsOpenedAfterAReload()
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            // Exactly the level of the first box, so this also checks that reaching the level is
            // enough.
            h.Prefs.SetInt("Map1MapLevel", 20);
        });
        var box = host.Home().mapList[0].mapRewardList[0];
        Assert.Equal((20, "Lv20"), (box.getLevel, box.getLevelText.Value));
        Assert.True(box.isCanReward);
        Assert.True(box.particle.ActiveSelf);
        // Read before the taps, because the payout is checked as a difference from these totals.
        int coins = GameManager.totalCoin, diamonds = GameManager.totalDiamond;

        host.Tap(box);
        // The second tap must do nothing: the sums below allow one payout and the sound count one
        // opening.
        host.Tap(box);

        Assert.Equal(coins + box.coinCount, GameManager.totalCoin);
        Assert.Equal(diamonds + box.diamondCount, GameManager.totalDiamond);
        Assert.Equal(1, host.Played("Box"));
        // The presence of this key, made of the map and the box's level, marks the box as taken.
        Assert.True(host.Prefs.HasKey("Map1Level20"));

        host.Reload();
        // Reloading builds the scene again, so the box has to be looked up anew; the old reference
        // belongs to the scene before.
        box = host.Home().mapList[0].mapRewardList[0];
        Assert.False(box.isCanReward);
        Assert.False(box.GetComponent<Button>()!.Interactable);
        Assert.Equal(new Vector3(0.75f), box.Transform.Find(MapReward.BackgroundName)!.LocalScale);
        Assert.False(box.particle.ActiveSelf);
        Assert.Equal(coins + box.coinCount, GameManager.totalCoin);
    }

    [Fact]
    public void ABoxAboveTheMapsLevelStaysClosedAndPaysNothing()
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            // One below the box's level of 20, the highest level at which it must stay shut.
            h.Prefs.SetInt("Map1MapLevel", 19);
        });
        var box = host.Home().mapList[0].mapRewardList[0];
        int coins = GameManager.totalCoin;
        host.Tap(box);
        Assert.False(box.isCanReward);
        Assert.False(box.particle.ActiveSelf);
        Assert.Equal(coins, GameManager.totalCoin);
        Assert.False(host.Prefs.HasKey("Map1Level20"));
    }

    /// <summary>
    /// Pairs the name of a button's object in the scene with the panel it opens; renaming the
    /// object breaks the lookup in the test.
    /// </summary>
    public static TheoryData<string, Type> HomeButtons => new()
    {
        { "Settings", typeof(UISettingPanel) },
        { "SignIn", typeof(UISignInPanel) },
        { "Tasks", typeof(UITaskPanel) },
        { "AtlasButton", typeof(UIAtlasPanel) },
    };

    [Theory]
    [MemberData(nameof(HomeButtons))]
    public void ATapOnTheMiddleOfEachRoundButtonOpensItsPanel(string button, Type panel)
    {
        var host = HomeHost.Start(h => h.SignedToday());
        var home = host.Home();
        // The buttons hang under two different parents, so the atlas group is searched when the
        // top right one has no child of that name.
        var target = (home.topRight.Find(button) ?? home.atlas.Find(button))!.GameObject.GetComponent<Button>()!;

        host.Tap(target);
        host.Step();

        // The panel type is known at run time, not as a type argument, so the components are
        // compared by their exact type.
        Assert.Contains(host.FindAll<Component>(), c => c.GetType() == panel);
    }
}
