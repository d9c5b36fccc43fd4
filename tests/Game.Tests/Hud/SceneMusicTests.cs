/*
 * The voices recorded by the headless audio show which music plays in the home scene and in the
 * two battle maps. Each test runs once per scene from the Scenes table, opens it with Open or
 * through the advertisement host, and asks Playing for the voice of that scene's track. A null
 * voice stands for silence, whether it comes from the saved switch or from an open advertisement.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Ads;
using Gridwarden.Tests.Battle;
using Gridwarden.Tests.Home;

namespace Gridwarden.Tests.Hud;

/// <summary>Each real scene loops its own music; the Music switch and an advertisement pause and resume it.</summary>
[Collection("Engine")]
public sealed class SceneMusicTests
{
    public static readonly TheoryData<int, string> Scenes = new() { { 0, "BGM_Home" }, { 1, "BGM_Map1" }, { 2, "BGM_Map2" } };

    /// <summary>
    /// A null music value leaves the saved switch untouched. For home the value is set in the
    /// callback given to HomeHost.Start. A battle host has already started its scene, so the value
    /// is saved afterwards and the scene is loaded again to start under it.
    /// </summary>
    private static HeadlessHost Open(int scene, int? music = null)
    {
        void Arrange(HeadlessHost h)
        {
            h.SignedToday();
            if (music is { } m) h.Prefs.SetInt(SaveKeys.Music, m);
        }
        if (scene == HomeHost.HomeIndex) return HomeHost.Start(Arrange);
        var host = BattleHost.Start(scene);
        if (music is { } value) host.Prefs.SetInt(SaveKeys.Music, value);
        host.LoadScene(scene);
        host.StepSeconds(1f);
        return host;
    }

    private static RecordingVoice? Playing(HeadlessHost host, string music) => host.Audio.PlayingVoice(BackManager.AudioFolder + music);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachSceneLoopsItsOwnMusicAtFullVolume(int scene, string music)
    {
        using var host = Open(scene);
        var voice = Playing(host, music);
        Assert.NotNull(voice);
        Assert.True(voice.Loop);
        Assert.Equal(1f, voice.Volume);
        // No second voice may be playing, which also catches music left over from the first load
        // of a battle scene.
        Assert.Single(host.Audio.Voices, v => v.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void MusicSwitchedOffStaysSilentUntilTheSwitchTurnsItBackOn(int scene, string music)
    {
        using var host = Open(scene, music: 0);
        Assert.Null(Playing(host, music));

        // Home and battle each have their own settings panel, but both must drive the same saved
        // key.
        var settings = scene == HomeHost.HomeIndex ? host.Home().settingPanel : UIMrg.Instance.settingPanel;
        settings.Active();
        host.StepSeconds(0.6f);
        host.Tap(settings.voiceBtn);
        // If nothing plays, the conditional access yields null and the comparison with 1 fails, so
        // this checks both presence and volume.
        Assert.Equal(1f, Playing(host, music)?.Volume);
        Assert.Equal(1, host.Prefs.GetInt(SaveKeys.Music));

        host.Tap(settings.voiceBtn);
        Assert.Null(Playing(host, music));
        Assert.Equal(0, host.Prefs.GetInt(SaveKeys.Music));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AnAdvertisementPausesTheMusicAndItsCloseResumesIt(int scene, string music)
    {
        using var ads = AdHost.Game(scene);
        if (scene == HomeHost.HomeIndex) ads.Host.StepSeconds(HomeHost.IntroSeconds);
        ads.StepUntilLoaded();
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Sdk.LastAd!.Open();
        // The advertisement's opening takes effect over later steps, so the test waits for the
        // clock to stop before it looks for silence.
        ads.StepUntil(() => Time.timeScale == 0f, "the pause");
        Assert.Null(Playing(ads.Host, music));

        ads.Sdk.LastAd.Close();
        ads.StepUntil(() => ads.WatchTask == 1, "the close");
        Assert.NotNull(Playing(ads.Host, music));
    }
}
