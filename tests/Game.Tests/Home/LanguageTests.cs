/*
 * Checks how a device locale becomes one of the game's languages, and how the settings panel
 * stores what the player picks. The first tests feed tags and desktop locale strings straight into
 * the mapping methods. The later ones start a host on the home scene, work the panel by taps and
 * then reload, so that the stored values have to bring the state back. Managers and the current
 * language are static, so the class belongs to the "Engine" collection, whose tests xUnit does not
 * run in parallel with each other.
 */
using Localization = Gridwarden.Ui.Localization;
using Engine;

namespace Gridwarden.Tests.Home;

[Collection("Engine")]
public sealed class LanguageTests
{
    /// <summary>
    /// The region can outweigh the script: zh-Hans-CN gives Chinese, but zh-Hans-SG gives
    /// ChineseTraditional, as plain zh-SG does. A language without its own entry, such as fr-FR,
    /// and an empty tag both end at English.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "Chinese")]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh-Hans-CN", "Chinese")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("zh-Hant-TW", "ChineseTraditional")]
    [InlineData("zh-HK", "ChineseTraditional")]
    [InlineData("zh-SG", "ChineseTraditional")]
    [InlineData("zh-Hans-SG", "ChineseTraditional")]
    [InlineData("pt", "Portuguese")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("ar-EG", "Arabic")]
    [InlineData("id-ID", "Indonesia")]
    [InlineData("in", "Indonesia")]
    [InlineData("fr-FR", "English")]
    [InlineData("", "English")]
    public void TheDeviceTagChoosesTheLanguage(string tag, string language) =>
        Assert.Equal(language, Localization.LanguageFor(DeviceLocale.LanguageText(tag)));

    /// <summary>
    /// The encoding and the modifier are cut off and the underscore becomes a hyphen, so
    /// pt_BR.UTF-8@euro reads as pt-BR. C and POSIX name no language and give the empty tag, which
    /// the theory above turns into English.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", "zh-CN")]
    [InlineData("pt_BR.UTF-8@euro", "pt-BR")]
    [InlineData("C", "")]
    [InlineData("POSIX", "")]
    public void TheDesktopLocaleReadsAsATag(string posix, string tag) => Assert.Equal(tag, DeviceLocale.FromPosix(posix));

    /// <summary>
    /// Names match by exact case: "portuguese" is as unknown as "Klingon", and both fall back to
    /// English instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Portuguese", LanguageType.Portuguese)]
    [InlineData("ChineseTraditional", LanguageType.ChineseTraditional)]
    [InlineData("portuguese", LanguageType.English)]
    [InlineData("Klingon", LanguageType.English)]
    public void OnlyTheSixNamesAreLanguages(string name, LanguageType language) => Assert.Equal(language, Localization.StringToEnum(name));

    [Fact]
    public void TheDeviceLanguageIsUsedUnstoredUntilThePlayerChoosesOneWhichIsThenRestored()
    {
        // The locale has to be in place before the host starts, because the language is chosen
        // during the start.
        WithDeviceLocale("pt_BR.UTF-8", () =>
        {
            using var host = HomeHost.Start(h => h.SignedToday());
            Assert.Equal("Portuguese", host.Runtime.Platform.Localization.CurrentLanguage);
            Assert.False(host.Prefs.HasKey(SaveKeys.LanguageType));
            var settings = host.Home().settingPanel;
            Assert.Equal(nameof(LanguageType.Portuguese), settings.selectedLan!.Transform.Parent!.GameObject.Name);

            settings.Active();
            host.StepSeconds(0.6f);
            host.Tap(settings.checkedList[0].Transform.Parent!.GameObject.GetComponent<Button>()!);
            Assert.Equal("English", host.Prefs.GetString(SaveKeys.LanguageType));
            Assert.Equal("Start", host.Home().startBtn.GameObject.GetComponentInChildren<Text>()!.Value);

            // The count of 2 includes the tap that chose English above.
            host.Tap(settings.checkedList[0].Transform.Parent!.GameObject.GetComponent<Button>()!);
            Assert.Equal(2, host.Played("Click")); // the chosen one again: a click and nothing else

            // English is in the store by now, so Portuguese after the reload proves that this call
            // overwrote it. The two checks that follow cover the platform's language name and the
            // game's own enum, which must agree.
            settings.ChangeLanguage((int)LanguageType.Portuguese);
            host.Reload();
            Assert.Equal("Portuguese", host.Runtime.Platform.Localization.CurrentLanguage);
            Assert.Equal(LanguageType.Portuguese, Localization.currentLanguage);
            Assert.Equal("Jogar", host.Home().startBtn.GameObject.GetComponentInChildren<Text>()!.Value);
        });
    }

    [Fact]
    public void TheSwitchesAreStoredAtOnceAndMusicSwitchedOffStaysPausedAtTheNextStart()
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        var settings = host.Home().settingPanel;
        EventManager.TriggerEvent(new ClickVoiceDownEvent()); // a closed panel ignores its switches
        Assert.Equal(1, host.Prefs.GetInt(SaveKeys.Music));

        settings.Active();
        host.StepSeconds(0.6f);
        host.Tap(settings.voiceBtn);
        host.Tap(settings.audioBtn);
        Assert.Equal((0, 0), (host.Prefs.GetInt(SaveKeys.Music), host.Prefs.GetInt(SaveKeys.Sound)));
        Assert.False(settings.voiceSwitch.ActiveSelf);
        Assert.False(BackManager.Instance.isPlayBGM);
        Assert.False(BackManager.Instance.isPlay);

        host.Reload();
        Assert.False(BackManager.Instance.isPlayBGM);
        // The reload builds the home scene again, so the panel has to be fetched anew before it is
        // opened and tapped.
        settings = host.Home().settingPanel;
        settings.Active();
        host.StepSeconds(0.6f);
        host.Tap(settings.voiceBtn);
        Assert.True(BackManager.Instance.isPlayBGM);
        Assert.Equal(1, host.Prefs.GetInt(SaveKeys.Music));
    }

    /// <summary>
    /// Environment variables belong to the whole process, so the old value is put back even when
    /// the test throws. A saved null removes the variable again.
    /// </summary>
    private static void WithDeviceLocale(string locale, Action test)
    {
        string? saved = Environment.GetEnvironmentVariable("LC_ALL");
        Environment.SetEnvironmentVariable("LC_ALL", locale);
        try { test(); }
        finally { Environment.SetEnvironmentVariable("LC_ALL", saved); }
    }
}
