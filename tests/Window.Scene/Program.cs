using Engine.RaylibBackend;
using Window.Scene;

// Shows the engine's test scene in the desktop window for the window tests:
// --window WxH, --data DIR, --shots DIR and --script FILE, as the game's program takes them.
var options = new Dictionary<string, string>();
for (int i = 0; i + 1 < args.Length; i += 2) options[args[i]] = args[i + 1];
string data = Path.GetFullPath(options.GetValueOrDefault("--data", "data"));
var settings = new HostSettings
{
    DataFolder = data,
    WindowSize = options.TryGetValue("--window", out var size) ? Size(size) : null,
    Script = options.TryGetValue("--script", out var script) ? Engine.AutomationScript.Parse(File.ReadAllText(script)) : null,
    ShotsFolder = Path.GetFullPath(options.GetValueOrDefault("--shots", Path.Combine(data, "shots"))),
    ExtraTexts = TestScene.Texts,
};
using var host = new DesktopHost(settings, TestScene.Register);
host.Run();

static (int, int) Size(string text)
{
    var parts = text.Split('x');
    return (int.Parse(parts[0]), int.Parse(parts[1]));
}
