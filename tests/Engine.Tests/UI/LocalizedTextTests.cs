/*
 * Checks that a LocalizedText keeps the Text beside it on the phrase of the current language. The
 * constructor fills an English and a French table in the runtime's Localization and sets the
 * phrase "Start". The tests then change the language, phrase or visibility and read the text
 * without stepping a frame, so an update has to arrive within the call that causes it.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class LocalizedTextTests
{
    private readonly UiHost host = new();
    private readonly Localization phrases;
    private readonly Text text;
    private readonly LocalizedText localized;

    public LocalizedTextTests()
    {
        phrases = host.Runtime.Platform.Localization;
        phrases.AddTable("English", new Dictionary<string, string> { ["Start"] = "Start", ["Shop"] = "Shop" });
        phrases.AddTable("French", new Dictionary<string, string> { ["Start"] = "Jouer", ["Shop"] = "Boutique" });
        var canvas = UiHost.AddCanvas();
        var go = new GameObject("Label", canvas.Transform, rect: true);
        text = go.AddComponent<Text>();
        localized = go.AddComponent<LocalizedText>();
        localized.Phrase = "Start";
    }

    [Fact]
    public void FollowsALanguageChangeAndAPhraseChange()
    {
        Assert.Equal("Start", text.Value);
        phrases.SetLanguage("French");
        Assert.Equal("Jouer", text.Value);
        localized.Phrase = "Shop";
        Assert.Equal("Boutique", text.Value);
    }

    [Fact]
    public void AHiddenLabelCatchesUpWhenShownAndStopsListeningWhenDestroyed()
    {
        localized.GameObject.SetActive(false);
        phrases.SetLanguage("French");
        // This marker proves that showing the label writes the phrase again.
        text.Value = "stale";
        localized.GameObject.SetActive(true);
        Assert.Equal("Jouer", text.Value);
        GameObject.Destroy(localized.GameObject);
        // If the destroyed label still listened, the switch to English would replace this marker.
        text.Value = "gone";
        phrases.SetLanguage("English");
        Assert.Equal("gone", text.Value);
        host.Frame(Vector2.Zero, false);
    }
}
