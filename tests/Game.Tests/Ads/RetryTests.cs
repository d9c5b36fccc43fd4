namespace Gridwarden.Tests.Ads;

[Collection("Engine")]
public sealed class RetryTests
{
    // A frame either side: the retry starts in the frame that runs the failure's reaction.
    private const float Slack = 2 * Engine.Headless.HeadlessHost.FrameSeconds;

    [Fact]
    public void FailuresInARowWaitLongerEachTimeAndASuccessStartsAgainAt30Seconds()
    {
        using var ads = new AdHost(fail: true);
        var retries = new RetryClock(ads);
        Assert.Equal(30f, retries.NextWait(), Slack);
        Assert.Equal(60f, retries.NextWait(), Slack);
        ads.Sdk.Fail = false;
        Assert.Equal(90f, retries.NextWait(), Slack);
        ads.StepUntilLoaded();
        Assert.Equal(0, ads.Loader.checkNetworkCount);

        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Sdk.LastAd!.FailToShow();
        retries.RunFailureReaction();
        Assert.Equal(30f, retries.NextWait(), Slack);
    }

    [Theory]
    [InlineData(0, 30f)]
    [InlineData(4, 150f)]
    [InlineData(9, 300f)]
    [InlineData(10, 300f)]
    public void TheWaitGrowsBy30SecondsAndNeverPasses300(int failuresBefore, float wait)
    {
        using var ads = new AdHost(fail: true);
        var retries = new RetryClock(ads);
        ads.Loader.checkNetworkCount = failuresBefore;
        retries.NextWait();
        Assert.Equal(wait, retries.NextWait(), Slack);
        Assert.InRange(ads.Loader.checkNetworkCount, 1, AdUnitLoader.MaxNetworkCount);
    }

    [Fact]
    public void TheRetryWaitStandsStillWhileTheGameIsPaused()
    {
        using var ads = new AdHost(fail: true);
        _ = new RetryClock(ads);
        Engine.Time.timeScale = 0f;
        ads.Host.StepSeconds(60f);
        Assert.Single(ads.Sdk.LoadTimes);
    }

    [Fact]
    public void AFailedShowDuringAPendingRetryDoesNotLoadTwice()
    {
        using var ads = new AdHost();
        ads.StepUntilLoaded();
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Sdk.Fail = true;
        var ad = ads.Sdk.LastAd!;
        for (int i = 0; i < 2; i++)
        {
            ad.FailToShow();
            Assert.True(ads.WaitQueued(), "the failure was not handed over");
            ads.Host.Step();
        }

        ads.Host.StepSeconds(200f);

        // The second failure replaces the first wait: retries 60 s later, then 90 s after that (past 200 s comes 120 s more).
        Assert.Equal(3, ads.Sdk.LoadTimes.Count);
    }

    /// <summary>Follows the retries of a failing service from its first failed load.</summary>
    private sealed class RetryClock
    {
        private readonly AdHost ads;
        private float reacted;

        public RetryClock(AdHost ads)
        {
            this.ads = ads;
            // The first load happens at start-up, so its reaction may run in that very frame.
            ads.StepUntil(() => ads.Loader.checkNetworkCount == 1, "the first failure");
            reacted = Engine.Time.time;
        }

        /// <summary>Steps to the next load and returns the game time since the last failure's reaction; a failed load's reaction is run too.</summary>
        public float NextWait()
        {
            int loads = ads.Sdk.LoadTimes.Count;
            while (ads.Sdk.LoadTimes.Count == loads)
            {
                Assert.True(Engine.Time.time < reacted + 400f, "no retry came");
                ads.Host.Step();
            }
            float wait = ads.Sdk.LoadTimes[^1] - reacted;
            if (ads.Sdk.Fail) RunFailureReaction();
            return wait;
        }

        /// <summary>A load from the retry happens after the frame's queue has run, so its reaction is always still to come.</summary>
        public void RunFailureReaction()
        {
            Assert.True(ads.WaitQueued(), "the failure was not handed over");
            ads.Host.Step();
            reacted = Engine.Time.time;
        }
    }
}
