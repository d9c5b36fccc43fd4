/*
 * Checks the curves behind Eases.Evaluate: both ends for each Ease value, a few known points, and
 * which curves may leave the range 0 to 1.
 */
namespace Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Read from the enum, so a newly added ease is tested without a change here.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        // Near the ends the curve must be near the ends too, or the last frame would jump.
        Assert.InRange(Eases.Evaluate(ease, 0.9999f), 0.95f, 1.05f);
        Assert.InRange(Eases.Evaluate(ease, 0.0001f), -0.05f, 0.05f);
    }

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75; InOutSine at 0.25 is (1 - cos 45°) / 2.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14644662f)]
    public void KnownPointsOfTheCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Fact]
    public void BackEasesOvershootWhileBounceStaysInside()
    {
        Assert.True(Eases.Evaluate(Ease.InBack, 0.3f) < 0f);
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.7f) > 1f);
        // The bound just above 1 leaves room for float rounding.
        for (float t = 0; t <= 1f; t += 0.01f) Assert.InRange(Eases.Evaluate(Ease.OutBounce, t), 0f, 1.0001f);
    }
}
