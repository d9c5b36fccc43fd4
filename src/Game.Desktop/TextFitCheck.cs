using Engine;

namespace Gridwarden.Desktop;

/// <summary>
/// Builds every scene of the game (and the consent form) and checks, with the window's fonts, that
/// every text that shrinks to fit fits its box in every language: each phrase in each of its
/// languages, other texts as they stand. The report names each overflow and ends with the count.
/// </summary>
public static class TextFitCheck
{
    public const string Summary = "overflowing";
    private const int SettleFrames = 3;

    public static void Run(Runtime runtime, string reportFile)
    {
        var report = new List<string>();
        int texts = 0;
        for (int scene = 0; scene < GameScenes.Count; scene++)
        {
            runtime.Scenes.LoadNow(scene);
            Settle(runtime);
            if (scene == 0 && ConsentManager.Instance is { } consent) consent.ShowForm();
            Settle(runtime);
            foreach (var root in runtime.Objects.RootObjects.ToList())
                foreach (var text in root.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
                    texts += Check(runtime, runtime.Scenes.ActiveName, text, report);
        }
        report.Add($"{texts} texts checked in {runtime.Platform.Localization.Languages.Count()} languages; {report.Count} {Summary}.");
        File.WriteAllLines(reportFile, report);
    }

    private static void Settle(Runtime runtime)
    {
        for (int i = 0; i < SettleFrames; i++) runtime.Frame(1f / 60f);
    }

    private static int Check(Runtime runtime, string scene, Text text, List<string> report)
    {
        if (text.ShrinkToFit is not { } fit) return 0;
        var phrase = text.GetComponent<LocalizedText>()?.Phrase ?? "";
        var phrases = runtime.Platform.Localization;
        var values = phrase.Length > 0
            ? phrases.Languages.Select(language => (language, phrases.Get(language, phrase)))
            : [("", text.Value)];
        foreach (var (language, value) in values)
            if (!fit.Fits(value))
                report.Add($"{scene} {PathOf(text.Transform)} [{language}] \"{value}\" does not fit {text.RectTransform.Rect.Size} at {fit.MinSize}");
        return 1;
    }

    private static string PathOf(Transform t) => t.Parent == null ? t.GameObject.Name : PathOf(t.Parent) + "/" + t.GameObject.Name;
}
