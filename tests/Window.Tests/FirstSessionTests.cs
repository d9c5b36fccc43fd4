/*
 * Checks one recorded play-through from many sides. xUnit builds a single FirstSession for the
 * class, and its constructor plays both scripts to their end before the first test gets it. The
 * tests only read its screenshots, two parsed saves and log, so they need no order among
 * themselves. A screenshot shows one moment of a script, but a save shows what was left when its
 * run had ended, so an expected saved value must still hold after every later step of that script.
 */
using System.Globalization;
using Engine;

namespace Window.Tests;

/// <summary>
/// What a new player's first session shows and saves, checked from its screenshots and its save file.
/// Places are in the script's units: the 1080 × 1920 canvas, origin top-left, y down.
/// </summary>
public class FirstSessionTests(FirstSession session) : IClassFixture<FirstSession>
{
    private static readonly Color Navy = Color.FromHex("#1E2A4A");
    private static readonly Color BarFill = Color.FromHex("#FAFAFA");
    private static readonly Color Gold = Color.FromHex("#E6B23E");
    /// <summary>
    /// Only 15, 19 and 4 steps from Gold in red, green and blue, so a tolerance can hardly tell the
    /// two apart; the place that is looked at does.
    /// </summary>
    private static readonly Color TitleGold = Color.FromHex("#F5C542");
    private static readonly Color WheelHub = Color.FromHex("#E8473A");
    private static readonly Color TakeGreen = Color.FromHex("#56BA62");
    private static readonly Color CheckGreen = Color.FromHex("#5CC25C");
    private static readonly Color Cream = Color.FromHex("#FFF6E0");
    /// <summary>
    /// Red is 126 here and 230 in Gold, a gap of 104, well beyond the 30 that the tasks test allows
    /// for either.
    /// </summary>
    private static readonly Color DarkGold = Color.FromHex("#7E6222");

    /// <summary>
    /// The fixture leaves its save null when the run wrote no prefs.json; throwing here fails the
    /// tests that need the save with a clear reason, while those that read only pictures still run.
    /// </summary>
    private SaveFile Saved => session.Saved ?? throw new Xunit.Sdk.XunitException("the first run left no save");

    // The game keeps its dates in one form, whatever the language or the machine's culture.
    private static string Today => FirstSession.Morning.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// The second run starts even when the first exits with an error, so each is checked with its
    /// own error output. A run past its limit throws in the fixture's constructor instead, and then
    /// no test of the class gets a session.
    /// </summary>
    [Fact]
    public void BothRunsPlayTheirScriptsToTheEndAndQuitCleanly()
    {
        Assert.True(session.Run.ExitCode == 0, $"first run, exit {session.Run.ExitCode}: {session.Run.Errors}");
        Assert.True(session.Second.ExitCode == 0, $"second run, exit {session.Second.ExitCode}: {session.Second.Errors}");
    }

    [Fact]
    public void EveryScreenshotIsWindowSizedAndNotBlank()
    {
        // The names come from the script files, so a shot line added to a script is checked here
        // without a change. The sequence is lazy: each picture is loaded as the loop reaches it,
        // and a missing one fails there.
        var shots = FirstSession.ShotsOf(FirstSession.Script).Select(session.Shot)
            .Concat(FirstSession.ShotsOf(FirstSession.SecondScript).Select(session.ShotAgain));
        foreach (var shot in shots)
        {
            // The size the fixture passes as --window, half the canvas on each side: canvas point
            // (540, 720) is window pixel (270, 360).
            Assert.Equal((540, 960), (shot.Image.Width, shot.Image.Height));
            Assert.True(shot.ColourCount() > 20, $"{shot.Name} is blank: {shot.ColourCount()} colours");
        }
    }

    /// <summary>
    /// The log is an empty string when the runs wrote none, so the sound test's Contains checks are
    /// what show that there is a log to search.
    /// </summary>
    [Fact]
    public void EveryLetterShownIsInTheFonts()
    {
        Assert.DoesNotContain("is not in the phrase tables", session.Log);
    }

    [Fact]
    public void EverySoundPlayedHasItsClipAndIsLoggedWithItsVolume()
    {
        Assert.DoesNotContain("No sound file for", session.Log);
        Assert.Contains("[debug] Sound Go at volume 0.5", session.Log);
        Assert.Contains("[debug] Sound Summon at volume 1", session.Log);
        Assert.Contains("[debug] Music BGM_Map1 plays", session.Log);
    }

    /// <summary>
    /// Both bar points lie at the same height, so filled at 200 and empty at 920 gives the
    /// direction as well as a load still under way. The shot's moment in the script matters: a full
    /// bar would fail the last check.
    /// </summary>
    [Fact]
    public void TheLoadingBarFillsFromTheLeftOnANavyScreen()
    {
        var shot = session.Shot("01-loading.png");
        Assert.True(shot.IsNear(40, 40, Navy, 12), "the loading screen is navy");
        Assert.True(shot.IsNear(200, 1440, BarFill), "the bar's left end is filled");
        Assert.False(shot.IsNear(920, 1440, BarFill), "the bar's right end is still empty at 1.2 s");
    }

    [Fact]
    public void TheHomeIntroShowsTheGoldTitle()
    {
        Assert.True(session.Shot("02-home-intro.png").Count(420, 350, 660, 400, TitleGold) > 300, "the gold title of the home screen");
    }

    [Fact]
    public void TheWheelOpensByItselfAfterTheIntro()
    {
        var shot = session.Shot("03-wheel.png");
        Assert.True(shot.IsNear(540, 720, WheelHub), "the wheel's red hub");
        Assert.True(shot.IsNear(420, 1160, Gold), "the gold spin button");
    }

    [Fact]
    public void TheSpinShowsTheTakeButtonAndTakingThePrizeSignsInOnce()
    {
        Assert.True(session.Shot("04-wheel-result.png").IsNear(330, 1580, TakeGreen), "the green take button");
        Assert.Equal(2, Saved.Int("SignDays"));
        Assert.True(DateTime.TryParseExact(Saved.Text("LastSignDay"), "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var signed));
        // Only the day is compared, since the time of day depends on how far the game's clock had
        // moved on from 08:00.
        Assert.Equal(FirstSession.Morning.Date, signed.Date);
        Assert.Equal(1, Saved.Int("LoginTask" + Today));
    }

    [Fact]
    public void TheHomeScreenShowsTheFirstMapsCardAndTheStartButton()
    {
        var shot = session.Shot("05-home.png");
        Assert.True(shot.Count(250, 800, 830, 1100, Color.FromHex("#5FA84A"), 50) > 2000, "the meadow's green on the first card");
        Assert.True(shot.IsNear(400, 1730, Gold), "the gold start button");
    }

    /// <summary>
    /// Each row pairs a shot with the middle of the option that should be marked. English stands
    /// first and last because the script comes back to it.
    /// </summary>
    public static TheoryData<string, float, float> LanguageChecks => new()
    {
        { "06-settings.png", 225, 942 },
        { "07-settings-chinese.png", 585, 942 },
        { "08-settings-arabic.png", 585, 1077 },
        { "09-settings-english.png", 225, 942 },
    };

    [Theory]
    [MemberData(nameof(LanguageChecks))]
    public void TheChosenLanguageCarriesTheCheckMark(string shot, float x, float y)
    {
        var picture = session.Shot(shot);
        Assert.True(picture.Count(x - 27, y - 27, x + 27, y + 27, CheckGreen, 50) > 40, $"{shot}: no check mark at ({x}, {y})");
        // The sum covers all three options, the chosen one included. If a lone mark counted 120,
        // it would pass both limits, over 40 and under 200, while two marks would make 240 and
        // fail. A further language needs its square added here.
        Assert.True(picture.Count(225 - 27, 942 - 27, 225 + 27, 942 + 27, CheckGreen, 50) + picture.Count(585 - 27, 942 - 27, 585 + 27, 942 + 27, CheckGreen, 50)
            + picture.Count(585 - 27, 1077 - 27, 585 + 27, 1077 + 27, CheckGreen, 50) < 200, $"{shot}: more than one check mark");
    }

    [Fact]
    public void TheTitleChangesWithTheLanguageAndComesBackInEnglish()
    {
        var english = session.Shot("06-settings.png");
        const float x0 = 340, y0 = 355, x1 = 740, y1 = 435;
        Assert.True(session.Shot("07-settings-chinese.png").Differences(english, x0, y0, x1, y1) > 150, "the title in Chinese");
        Assert.True(session.Shot("08-settings-arabic.png").Differences(english, x0, y0, x1, y1) > 150, "the title in Arabic");
        Assert.True(session.Shot("09-settings-english.png").Differences(english, x0, y0, x1, y1) < 20, "the title back in English");
        // The save is read after the run has ended, so this is the last language chosen in the
        // whole script, not just the one at shot 09.
        Assert.Equal("English", Saved.Text("LanguageType"));
    }

    [Fact]
    public void TheChineseOptionShowsAllFourLettersOfItsName()
    {
        // 简体中文: fonts made without these letters draw only the 中 that the phrases also use.
        Assert.InRange(session.Shot("06-settings.png").InkGroups(612, 920, 864, 964, Cream), 4, 10);
    }

    [Fact]
    public void TheAtlasOpensOnItsFirstTabAndAHerosDetailsShowItsPicture()
    {
        Assert.True(session.Shot("20-atlas.png").Count(110, 410, 280, 470, Color.FromHex("#EEC552"), 30) > 1000, "the active first tab");
        var detail = session.Shot("21-hero-detail.png");
        // The picture is proved by what it hides: little of the navy may be left in the area.
        Assert.True(detail.Count(400, 540, 680, 800, Navy, 20) < 500, "the hero's picture fills the detail's top");
    }

    [Fact]
    public void TheTasksPanelShowsTheSignInTaskDoneAndTheOthersOpen()
    {
        var shot = session.Shot("22-tasks.png");
        Assert.True(shot.Count(790, 480, 890, 560, Gold, 30) > 1000, "the sign-in task's reward is ready");
        Assert.True(shot.Count(790, 710, 890, 790, DarkGold, 30) > 1000, "the next task's reward waits");
    }

    [Fact]
    public void TheSecondMapShowsItsLockNoticeAndTheChoiceIsSaved()
    {
        var map = session.Shot("23-map2.png");
        var locked = session.Shot("24-map2-locked.png");
        // The first count guards the second: with under 3000 navy before the notice, more than
        // 8000 after it must come from the notice.
        Assert.True(map.Count(160, 800, 920, 880, Navy, 30) < 3000, "the snowy map picture before the notice");
        Assert.True(locked.Count(160, 800, 920, 880, Navy, 30) > 8000, "the navy lock notice over the card");
        // MapIndex counts from 0, so 1 is the second map.
        Assert.Equal(1, Saved.Int("MapIndex"));
    }

    /// <summary>
    /// The second run's clock continues from the first's, so it normally stays on the same day and
    /// leaves the dated values alone. Only keys of the first save are compared; one that the second
    /// run adds is not looked at.
    /// </summary>
    [Fact]
    public void StartingAgainOnTheSameSaveKeepsEverySavedValueButTheMapChoice()
    {
        var again = session.SavedAgain ?? throw new Xunit.Sdk.XunitException("the second run left no save");
        var changed = Saved.Values.Keys.Where(k => k != "MapIndex" && Saved.Raw(k) != again.Raw(k))
            .Select(k => $"{k}: {Saved.Raw(k)} -> {again.Raw(k)}").ToList();
        Assert.Empty(changed);
        Assert.Equal(0, again.Int("MapIndex"));
        // The card shows the choice this run started with, while the 0 above is what its save held
        // at the end. Little meadow green means the first map's card is not in view.
        var home = session.ShotAgain("30-home-again.png");
        Assert.True(home.Count(250, 800, 830, 1100, Color.FromHex("#62A634"), 50) < 500, "the saved choice, map 2, shows first");
    }

    [Fact]
    public void TheTutorialIsPlayedByTouchesToTheFirstWonLevel()
    {
        Assert.True(Saved.Has("Map1Story"), "the story's reward was paid");
        Assert.True(Saved.Has("Guide"), "the tutorial was completed");
        Assert.True(Saved.Int("Map1MapLevel") >= 1, "the first level was won");
        // Lands count from 0 and a hero's name ends in its step, so this is a step 1 Saber on the
        // second land, still there when the script ends.
        Assert.Equal("Saber1", Saved.Text("GridLand1"));
        Assert.True(Saved.Int("HeroTask" + Today) >= 1, "the summon counts for the tasks");
        Assert.True(Saved.Int("EnemyTask" + Today) >= 1, "the monsters defeated count for the tasks");
        Assert.True(session.Shot("19-home-again.png").IsNear(400, 1730, Gold), "home again, with its start button");
    }

    [Fact]
    public void TheAddCoinsAdvertisementCountsDownClosesAtItsCornerAndPays()
    {
        var counting = session.Shot("52-ad-countdown.png");
        var closable = session.Shot("53-ad-close.png");
        Assert.True(closable.Differences(counting, 900, 40, 1040, 180) > 500, "the close control shows once the countdown ends");
        // The ad's own last shot is the measure, so no fixed amount of navy has to be known for
        // the screen behind it.
        Assert.True(session.Shot("54-ad-paid.png").Count(160, 40, 920, 1880, Navy, 20) < closable.Count(160, 40, 920, 1880, Navy, 20), "the ad closed");
        Assert.Equal(1, Saved.Int("AddCoin" + Today));
        Assert.Equal(1, Saved.Int("WatchTask" + Today));
        Assert.True(Saved.Int("Coin") > 0, "coins are saved");
    }

    [Fact]
    public void TheBattleSettingsSwitchTheLanguageAndBack()
    {
        var english = session.Shot("46-battle-settings.png");
        Assert.True(session.Shot("47-battle-chinese.png").Differences(english, 200, 300, 880, 1300) > 500, "the settings in Chinese");
        Assert.True(session.Shot("48-battle-arabic.png").Differences(english, 200, 300, 880, 1300) > 500, "the settings in Arabic");
        // The allowance of 100 is wider than the 20 for the home title, as the area is far larger:
        // 680 by 1000 canvas units against 400 by 80.
        Assert.True(session.Shot("49-battle-english.png").Differences(english, 200, 300, 880, 1300) < 100, "the settings back in English");
    }

    [Fact]
    public void TheDrawnCardsSummonHeroesOntoTheFirstEmptyLands()
    {
        Assert.True(session.Shot("42-select-hero.png").Count(60, 1140, 1020, 1560, Navy, 30) > 5000, "the select-hero panel is open");
        // The lost level's sale emptied land 0, so the blue card's IceMage, at step 2, stands there; the
        // secret card's dark hero took land 3.
        Assert.Equal("IceMage2", Saved.Text("GridLand0"));
        // Only the start of the name is checked, which leaves the hero's step open.
        Assert.StartsWith("DarkWarrior", Saved.Text("GridLand3"));
        Assert.Equal(0, Saved.Int("Map1SecretCard"));
        Assert.True(Saved.Int("HeroTask" + Today) >= 8, "every summon counts for the tasks");
    }

    [Fact]
    public void ALostLevelIsTriedAgainAndThreeMoreLevelsAreWon()
    {
        var defeated = session.Shot("62-defeated.png");
        var again = session.Shot("63-try-again.png");
        // The later shot sets the base: if 1000 navy remain after the retry, the defeat shot must
        // hold more than 6000.
        Assert.True(defeated.Count(300, 1000, 780, 1240, Navy, 20) > again.Count(300, 1000, 780, 1240, Navy, 20) + 5000, "the defeat panel closes");
        // The tutorial's win accounts for level 1, and three more wins make 4.
        Assert.True(Saved.Int("Map1MapLevel") >= 4, $"map 1 reached level {Saved.Int("Map1MapLevel")}");
        Assert.True(Saved.Int("EnemyTask" + Today) >= 40, "the monsters defeated count for the tasks");
    }

    [Fact]
    public void ADrawnSkillCardIsCast()
    {
        var before = session.Shot("68-skill-cards.png");
        // A cast card darkens while its skill runs.
        Assert.True(session.Shot("69-skill.png").Differences(before, 20, 1240, 380, 1460) > 3000, "the fire rain or blizzard card was cast");
        // Either card will do, so the test does not depend on which of the two was drawn.
        Assert.True(Saved.Has("Map1FireRain") || Saved.Has("Map1Blizzard"), "a skill card was drawn");
    }
}
