/*
 * Checks how AutomationScript.Parse turns text into commands and how it refuses a bad line. One
 * test parses a script of nine commands and reads kinds, values and line numbers back by index;
 * the other parses broken scripts and reads the line and message from the ScriptError. Parsing
 * runs no frames, so the tests need no engine runtime and no shared collection.
 */
namespace Engine.Tests.Automation;

public class AutomationScriptTests
{
    [Fact]
    public void EveryCommandParsesWithItsValues()
    {
        var script = AutomationScript.Parse("""
            # start
            wait 1.5
            click 540 960   # the middle
            press 10 20
            move 30 40
            release

            drag 1 2 3 4 0.5
            key escape
            shot home.png
            QUIT
            """);
        Assert.Equal(
            [ScriptCommandKind.Wait, ScriptCommandKind.Click, ScriptCommandKind.Press, ScriptCommandKind.Move, ScriptCommandKind.Release,
             ScriptCommandKind.Drag, ScriptCommandKind.Key, ScriptCommandKind.Shot, ScriptCommandKind.Quit],
            script.Select(c => c.Kind));
        Assert.Equal(1.5f, script[0].Seconds);
        Assert.Equal((540f, 960f), (script[1].X1, script[1].Y1));
        Assert.Equal((1f, 2f, 3f, 4f, 0.5f), (script[5].X1, script[5].Y1, script[5].X2, script[5].Y2, script[5].Seconds));
        Assert.Equal(Key.Escape, script[6].Key);
        Assert.Equal("home.png", script[7].Name);
        Assert.Equal([2, 3, 4, 5, 6, 8, 9, 10, 11], script.Select(c => c.Line));
    }

    /// <summary>
    /// .NET's own parsing would take "NaN" as a float, and "5" or "None" as enum values, so Parse
    /// has to refuse these itself. The two scripts of several lines check that the number is that
    /// of the failing line, not 1.
    /// </summary>
    [Theory]
    [InlineData("jump 1 2", 1, "unknown command 'jump'")]
    [InlineData("# note\n\nclick 1", 3, "'click' takes 2 values, got 1")]
    [InlineData("release now", 1, "'release' takes 0 values, got 1")]
    [InlineData("wait soon", 1, "'soon' is not a number")]
    [InlineData("wait -1", 1, "must not be negative")]
    [InlineData("wait NaN", 1, "is not a number")]
    [InlineData("drag 1 2 3 4 -2", 1, "must not be negative")]
    [InlineData("key Foo", 1, "unknown key 'Foo'")]
    [InlineData("key 5", 1, "unknown key '5'")]
    [InlineData("key None", 1, "unknown key 'None'")]
    [InlineData("shot home.jpg", 1, "must be a plain file name ending in .png")]
    [InlineData("shot ../home.png", 1, "must be a plain file name")]
    [InlineData("wait 1\nshot .png", 2, "must be a plain file name")]
    [InlineData("speed 0", 1, "speed '0' must be a whole number from 1 to 100")]
    [InlineData("speed 101", 1, "from 1 to 100")]
    [InlineData("speed 2.5", 1, "must be a whole number")]
    [InlineData("speed -4", 1, "must be a whole number")]
    public void ABadLineIsReportedWithItsNumber(string text, int line, string problem)
    {
        var e = Assert.Throws<ScriptError>(() => AutomationScript.Parse(text));
        Assert.Equal(line, e.Line);
        Assert.StartsWith($"script line {line}: ", e.Message);
        Assert.Contains(problem, e.Message);
    }
}
