/*
 * Drives the draw-statistics screen through a headless host and reads back the text it shows.
 * Start registers the screen behind the game's scenes, loads it and steps once; Counts then turns
 * the result text into numbers that the test compares with the pool data.
 */
using System.Globalization;
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Hud;

namespace Gridwarden.Tests.Cards;

/// <summary>The draw-statistics screen as the desktop program starts it: registered after the game's scenes.</summary>
[Collection("Engine")]
public sealed class LotteryTestSceneTests
{
    private static HeadlessHost Start()
    {
        var host = new HeadlessHost(new HostOptions
        {
            RegisterScenes = runtime =>
            {
                GameScenes.Register(runtime);
                runtime.Scenes.Register(LotteryTestScene.Definition);
            },
        });
        // Scenes are indexed in registration order, so the index equal to the game's scene count
        // is the screen registered last.
        host.LoadScene(GameScenes.Count);
        host.Step();
        return host;
    }

    private static Dictionary<string, int> Counts(HeadlessHost host) =>
        host.Find<LotteryTestTool>()!.resultText.Value.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(':'))
            .ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("Guide")]
    [InlineData("Low")]
    [InlineData("Mid")]
    [InlineData("High")]
    public void APoolButtonDrawsAThousandTimesFromItsPoolAndClearStartsOver(string pool)
    {
        using var host = Start();
        Assert.Equal(LotteryTestScene.Name, host.Runtime.Scenes.ActiveName);
        host.Tap("Canvas/" + pool);
        var counts = Counts(host);
        Assert.Equal(LotteryTestScene.Draws, counts.Values.Sum());
        var content = ContentLoader.Load(host.Runtime.Platform.Assets);
        var drawn = pool == "Guide" ? content.GuidePool : content.Pool(Enum.Parse<GachaType>(pool));
        // Keys come out in the order of the text lines, so this demands one line for each prize,
        // in pool order.
        Assert.Equal(drawn.PrizeList.Select(p => p.cardType.ToString()), counts.Keys);
        host.Tap("Canvas/Clear");
        Assert.Equal("", host.Find<LotteryTestTool>()!.resultText.Value);
    }
}
