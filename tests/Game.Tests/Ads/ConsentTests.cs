/*
 * Runs the consent flow from start to ad request and reads the outcome from the fake ad SDK's
 * Requests: whether a load went out and whether it was non-personalised. Start sets the locale,
 * builds a host on this test's data folder and loads the home scene; the test then steps frames
 * and taps the form. Environment variables belong to the whole process, so the constructor's
 * fields save them, Dispose restores them, and the shared "Engine" collection keeps its classes
 * from running at the same time. ConsentManager.Instance is static too, so it is read only after
 * Start.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Home;

namespace Gridwarden.Tests.Ads;

/// <summary>
/// Advertising consent through the real home scene: the device's country (LC_ALL, as the language
/// service reads it) decides whether the form comes; the environment switch tries failure and timeout.
/// </summary>
[Collection("Engine")]
public sealed class ConsentTests : IDisposable
{
    /// <summary>
    /// One folder per test instance. Two hosts started in the same test share it, which is how a
    /// restart finds the earlier choice.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "gridwarden-tests", Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Null when the variable is unset; handing null back to SetEnvironmentVariable removes it
    /// again.
    /// </summary>
    private readonly string? savedLocale = Environment.GetEnvironmentVariable("LC_ALL");
    private readonly string? savedSwitch = Environment.GetEnvironmentVariable(ConsentSettings.Variable);

    public ConsentTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// Runs after the test method has ended, so hosts held by a using are already closed when their
    /// folder is deleted.
    /// </summary>
    public void Dispose()
    {
        Environment.SetEnvironmentVariable("LC_ALL", savedLocale);
        Environment.SetEnvironmentVariable(ConsentSettings.Variable, savedSwitch);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AFirstStartWhereConsentIsRequiredShowsTheFormBeforeTheHomeScreenTakesTouchesAndBeforeAnyAdLoads()
    {
        using var ads = Start("de_DE.UTF-8");
        ads.StepUntil(() => Consent.Form != null, "the consent form");
        ads.Host.StepSeconds(HomeHost.IntroSeconds);

        // The same tap opens the panel at the end of the test, once the form has gone, so it is
        // the form that holds it back here.
        ads.Host.Tap(Widget(ads.Host, "Settings"));
        Assert.False(ads.Host.Home().settingPanel.GameObject.ActiveSelf);
        Assert.Empty(ads.Sdk.Requests);
        Assert.Equal(ConsentStatus.Required, Consent.Info.Status);

        ads.Host.Tap(Consent.Form!.accept);
        Assert.Null(ads.Host.Find<ConsentForm>());
        ads.StepUntilLoaded();
        // Assert.Single also proves that the wait behind the form did not pile up several
        // requests.
        Assert.False(Assert.Single(ads.Sdk.Requests).NonPersonalised);
        ads.Host.Tap(Widget(ads.Host, "Settings"));
        Assert.True(ads.Host.Home().settingPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void WhereNoConsentIsRequiredThereIsNoFormNoPrivacyButtonAndAdsArePersonalised()
    {
        using var ads = Start("en_US.UTF-8");
        ads.StepUntilLoaded();
        ads.Host.StepSeconds(HomeHost.IntroSeconds);

        Assert.Null(ads.Host.Find<ConsentForm>());
        Assert.Equal(ConsentStatus.NotRequired, Consent.Info.Status);
        Assert.False(Assert.Single(ads.Sdk.Requests).NonPersonalised);
        ads.Host.Tap(Widget(ads.Host, "Settings"));
        Assert.False(ads.Host.Home().settingPanel.privacyBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ARejectionIsStoredApartFromTheSaveSurvivesARestartAndLoadsNonPersonalisedAds()
    {
        // The block closes the first host before the second starts, so what the second one knows
        // about the choice comes from the data folder.
        using (var first = Start("pt_PT.UTF-8"))
        {
            first.StepUntil(() => Consent.Form != null, "the consent form");
            first.Host.Tap(Consent.Form!.reject);
            first.StepUntilLoaded();
            Assert.True(Assert.Single(first.Sdk.Requests).NonPersonalised);
            first.Host.Step();
            // The choice must not be among the game's saved preferences; it lives in a store of
            // its own, whose presence on disk is checked below.
            Assert.DoesNotContain(first.Host.Prefs.Snapshot().Keys, key => key.Contains(LocalConsentSdk.FormVersionKey));
        }
        Assert.True(File.Exists(Path.Combine(folder, LocalConsentSdk.StoreName + ".json")));

        using var again = Start("pt_PT.UTF-8");
        again.StepUntilLoaded();
        Assert.Null(again.Host.Find<ConsentForm>());
        Assert.Equal(ConsentStatus.Obtained, Consent.Info.Status);
        // The stored rejection still counts: no form appears, and the first request of the new run
        // is non-personalised.
        Assert.True(Assert.Single(again.Sdk.Requests).NonPersonalised);
    }

    [Fact]
    public void AChoiceGivenToAnOlderFormIsAskedAgain()
    {
        // Writes the store by hand, under the name the service reads, and flushes it before Start.
        // Version 0 is below what the settings accept as formVersion, so it is older than any
        // valid form, and the stored "personalised" must not let a request out.
        var store = new FilePreferences(folder, new DevLog(toStderr: false), fileName: LocalConsentSdk.StoreName + ".json");
        store.SetInt(LocalConsentSdk.FormVersionKey, 0);
        store.SetInt(LocalConsentSdk.PersonalisedKey, 1);
        store.Flush();

        using var ads = Start("fr_FR.UTF-8");
        ads.StepUntil(() => Consent.Form != null, "the consent form");
        Assert.Empty(ads.Sdk.Requests);
    }

    [Fact]
    public void ThePrivacyButtonReopensTheFormAndTheNewChoiceCountsFromTheNextLoad()
    {
        using var ads = Start("de_DE.UTF-8");
        ads.StepUntil(() => Consent.Form != null, "the consent form");
        ads.Host.Tap(Consent.Form!.options);
        // One tap turns the switch on, so it starts off; saving then leads to a personalised
        // request.
        ads.Host.Tap(Consent.Form.personalisedSwitch);
        ads.Host.Tap(Consent.Form.save);
        ads.StepUntilLoaded();
        Assert.False(ads.Sdk.Requests[0].NonPersonalised);
        ads.Host.StepSeconds(HomeHost.IntroSeconds);

        var settings = ads.Host.Home().settingPanel;
        ads.Host.Tap(Widget(ads.Host, "Settings"));
        ads.Host.StepSeconds(0.6f);
        ads.Host.Tap(settings.privacyBtn!);
        var form = ads.Host.Find<ConsentForm>()!;
        Assert.True(form.PersonalisedOn);
        ads.Host.Tap(form.reject);
        // A changed choice does not replace the ad already loaded: the count stays at one until
        // the loader is asked again, and that request carries the rejection.
        Assert.Single(ads.Sdk.Requests);

        ads.Loader.RequestAndLoadRewardedAd();
        Assert.True(ads.Sdk.Requests[^1].NonPersonalised);
    }

    [Theory]
    [InlineData(ConsentSettings.Fail, "request failed")]
    [InlineData(ConsentSettings.Timeout, "did not come within")]
    public void AFailedOrUnansweredRequestLetsTheGameGoOnWithNonPersonalisedAdsAndIsLogged(string path, string logged)
    {
        Environment.SetEnvironmentVariable(ConsentSettings.Variable, path);
        using var ads = Start("de_DE.UTF-8");
        // A failure answers on real time; the wait for an answer that never comes runs on frames.
        if (path == ConsentSettings.Timeout) ads.Host.StepSeconds(Consent.Settings.timeoutSeconds);
        ads.StepUntilLoaded();
        ads.Host.StepSeconds(HomeHost.IntroSeconds);

        Assert.Null(ads.Host.Find<ConsentForm>());
        // Without an answer the game treats consent as not given: it still loads an ad, but a
        // non-personalised one.
        Assert.True(Assert.Single(ads.Sdk.Requests).NonPersonalised);
        Assert.Contains(ads.Host.Log.Recent, line => line.Contains(logged));
        ads.Host.Tap(Widget(ads.Host, "Settings"));
        Assert.True(ads.Host.Home().settingPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnAnswerFromABackgroundThreadChangesNothingUntilTheMainThreadRunsIt()
    {
        using var ads = Start("de_DE.UTF-8", new ThreadedConsentSdk());
        var sdk = (ThreadedConsentSdk)Consent.sdk!;
        ads.Host.Step();
        sdk.Go.Set(); // answers only between frames, so no frame can run the reaction before the checks below
        // Answered is set only after the callback has returned on the other thread, and WaitQueued
        // then confirms that the reaction is in the manager's queue. Both waits have a time limit,
        // so a lost answer fails the test and does not hang it.
        Assert.True(sdk.Answered.Wait(AdHost.Patience));
        Assert.True(ads.WaitQueued());

        // The answer has arrived but no frame has run, so neither the flag nor the form may have
        // changed; the single step below carries out the queued reaction.
        Assert.False(Consent.Answered);
        Assert.Null(ads.Host.Find<ConsentForm>());
        ads.Host.Step();
        Assert.True(Consent.Answered);
        Assert.NotNull(ads.Host.Find<ConsentForm>());
        Assert.NotEqual(Environment.CurrentManagedThreadId, sdk.AnswerThread);
    }

    /// <summary>
    /// The last case is an unknown key, reported at the enclosing object because there is no such
    /// field to name. The others name the field whose value is out of range or of the wrong form.
    /// </summary>
    [Theory]
    [InlineData("\"override\": \"sometimes\"", "$.consent.override")]
    [InlineData("\"timeoutSeconds\": 0", "$.consent.timeoutSeconds")]
    [InlineData("\"formVersion\": 0", "$.consent.formVersion")]
    [InlineData("\"countries\": [\"Germany\"]", "$.consent.countries")]
    [InlineData("\"answerMilliseconds\": -1", "$.consent.answerMilliseconds")]
    [InlineData("\"timeout\": 5", "$.consent")]
    public void ABadConsentSettingNamesTheFileAndField(string field, string path)
    {
        var error = Assert.Throws<ContentError>(() => AdSettings.Load(new OneFile("{ \"consent\": { " + field + " } }")));
        Assert.Equal(AdSettings.Path, error.File);
        // Only the start is compared, so an error may point deeper, as to one entry of countries.
        Assert.StartsWith(path, error.FieldPath);
    }

    /// <summary>
    /// Returns the same text for whatever path is asked, so the loader reads the case's JSON as its
    /// settings.
    /// </summary>
    private sealed class OneFile(string json) : IAssets
    {
        public string Root => "";
        public bool Exists(string relativePath) => true;
        public string ReadText(string relativePath) => json;
        public Sprite? GetSprite(string name) => null;
    }

    /// <summary>
    /// Looked up anew at each use, so after a second Start it gives the new host's manager.
    /// </summary>
    private static ConsentManager Consent => ConsentManager.Instance!;

    /// <summary>
    /// The order matters: the locale is set before the host exists, and the consent SDK is put in
    /// place after the scene is loaded but before the first frame starts the service. Null leaves
    /// the service to its own choice, whose store the tests find under LocalConsentSdk.StoreName.
    /// </summary>
    private AdHost Start(string locale, IConsentSdk? sdk = null)
    {
        Environment.SetEnvironmentVariable("LC_ALL", locale);
        var host = new HeadlessHost(new HostOptions { DataFolder = folder, RegisterScenes = GameScenes.Register });
        host.SignedToday();
        var ads = new AdHost(host, load: HomeHost.HomeIndex);
        ads.Manager.consent.sdk = sdk;
        return ads;
    }

    /// <summary>
    /// First throws when no button has the name, so a renamed button fails the test at this point.
    /// </summary>
    private static Button Widget(HeadlessHost host, string name) => host.FindAll<Button>().First(b => b.GameObject.Name == name);

    /// <summary>Answers "required" from a thread of its own, as a phone SDK may.</summary>
    private sealed class ThreadedConsentSdk : IConsentSdk
    {
        public readonly ManualResetEventSlim Go = new();
        public readonly ManualResetEventSlim Answered = new();
        public int AnswerThread;

        /// <summary>
        /// Returns at once and answers from the new thread after Go is set. That thread waits
        /// without a limit and is a foreground one, so a test using this class must set Go.
        /// </summary>
        public void RequestInfoUpdate(Action<ConsentInfo> onUpdated, Action<ConsentError> onFailed) =>
            new Thread(() =>
            {
                Go.Wait();
                // Written before Answered is set, so a test that has waited for Answered reads the
                // final value.
                AnswerThread = Environment.CurrentManagedThreadId;
                onUpdated(ConsentInfo.For(true, null));
                Answered.Set();
            }).Start();

        public ConsentInfo Record(ConsentChoice choice) => ConsentInfo.For(true, choice);
    }
}
