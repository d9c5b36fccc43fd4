/*
 * Checks that a Rect counts its far corner as inside.
 */
namespace Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void RectContainsItsCorners() => Assert.True(new Rect(0, 0, 10, 10).Contains(new(10, 10)));
}
