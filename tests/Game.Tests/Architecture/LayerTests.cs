using Mono.Cecil;

namespace Gridwarden.Tests.Architecture;

/// <summary>
/// The folders of the game stand in layers: core at the bottom; battle, heroes and cards on core; the
/// ad service, the interface shell and home above them; scenes, which build everything, at the top.
/// A folder may use the folders it stands on. Every use of a higher folder is listed below with its
/// reason; any other arrow fails, and so does a listed use that the code no longer makes.
/// </summary>
public class LayerTests
{
    // Folder of each namespace. The event bus (Tool) sits with core.
    private static readonly Dictionary<string, string> Folders = new()
    {
        ["Gridwarden.Core"] = "core", ["Tool"] = "core",
        ["Gridwarden.Ui.Kit"] = "kit",
        ["Gridwarden.Battle"] = "battle", ["Gridwarden.Heroes"] = "heroes", ["Gridwarden.Cards"] = "cards",
        ["Gridwarden.Ads.Sdk"] = "ads/sdk", ["Gridwarden.Ads"] = "ads", ["Gridwarden.Ui"] = "ui",
        ["Gridwarden.Home"] = "home", ["Gridwarden.Scenes"] = "scenes",
    };

    // What each folder stands on. Heroes fight the battle's monsters, cards act on both; the ad service
    // serves the panels, the interface shell serves home.
    private static readonly Dictionary<string, string[]> StandsOn = new()
    {
        ["core"] = [],
        ["kit"] = ["core"],
        ["battle"] = ["core", "kit"],
        ["heroes"] = ["core", "kit", "battle"],
        ["cards"] = ["core", "kit", "battle", "heroes"],
        ["ads/sdk"] = ["core", "kit"],
        ["ads"] = ["core", "kit", "ads/sdk", "battle", "heroes", "cards"],
        ["ui"] = ["core", "kit", "battle", "heroes", "cards", "ads"],
        ["home"] = ["core", "kit", "battle", "heroes", "cards", "ads", "ui"],
        ["scenes"] = ["core", "kit", "battle", "heroes", "cards", "ads/sdk", "ads", "ui", "home"],
    };

    private const string Sound = "the one way to play a sound effect is BackManager.PlaySound";
    private const string Tasks = "daily tasks count where the deed happens, through TaskManager.AddTaskProgress";
    private const string Guide = "the tutorial moves on when the battle does what its step asks (UIGuidePanel.NextStep)";
    private const string Panels = "UIMrg is the registry through which the battle reaches its panels";
    private const string Reward = "the ad service pays the reward to the shown panel that asked for the ad";

    // Allowed uses of a higher folder: (using folder, used type, reason).
    private static readonly (string From, string Used, string Reason)[] Upward =
    [
        ("battle", "GridManager", "each level load re-applies every hero's range (GridManager.UpdateHeroRange)"),
        ("battle", "TaskManager", Tasks + ": a monster's death counts for the enemy and boss tasks"),
        ("battle", "UIGuidePanel", Guide),
        ("battle", "BackManager", Sound),
        ("battle", "UIMrg", Panels + ": a monster's death tells the tutorial, a level's end opens the won or cleared panel, a monster at the end of the road the lost one"),
        ("battle", "UIMainPanel", Panels),
        ("battle", "UISuccessPanel", Panels),
        ("battle", "UIClearMapPanel", Panels),
        ("battle", "UIFailPanel", Panels),
        ("heroes", "TaskManager", Tasks + ": summons count for the hero task"),
        ("heroes", "UIGuidePanel", Guide),
        ("heroes", "BackManager", Sound),
        ("heroes", "UIMrg", Panels + ": a touch on the field closes the buff info, a sale opens the sale panel, the tutorial is told"),
        ("heroes", "UIMainPanel", Panels),
        ("heroes", "UIRecoveryPanel", Panels),
        ("cards", "UIGuidePanel", Guide),
        ("cards", "BackManager", Sound),
        ("cards", "UIMrg", Panels + ": a spent hero card opens the hero choice, a draw tells the tutorial"),
        ("cards", "UIAddCoinsPanel", "a draw the player cannot pay for opens the add-coins panel"),
        ("ads", "TaskManager", Tasks + ": a watched ad counts for the watch task"),
        ("ads", "BackManager", "the music pauses while an ad plays and resumes after"),
        ("ads", "UISignInPanel", Reward),
        ("ads", "UIAddCoinsPanel", Reward),
        ("ads", "UIAutoMergePanel", Reward),
        ("ads", "GameSpeed", "a closed ad starts the clock again at the battle speed the player chose"),
        ("ads", "DeviceLocale", "whether consent is asked depends on the country of the device locale, which the language service reads too"),
        ("ui", "UIGuidePanel", "UIMrg holds the tutorial panel beside the battle panels"),
    ];

    [Fact]
    public void EveryArrowBetweenFoldersIsAnAllowedDirectionOrAListedUse()
    {
        var arrows = Arrows();
        var stray = arrows.Where(a => !StandsOn[a.From].Contains(a.To) && !IsListed(a))
            .Select(a => $"{a.From} -> {a.To}: {a.User} uses {a.Used}").Distinct().Order();
        Assert.Empty(stray);
    }

    [Fact]
    public void EveryListedUseIsStillMade()
    {
        var arrows = Arrows();
        var stale = Upward.Where(u => !arrows.Any(a => a.From == u.From && a.Used == u.Used))
            .Select(u => $"{u.From} no longer uses {u.Used}: remove it from the list");
        Assert.Empty(stale);
    }

    [Fact]
    public void EveryGameNamespaceHasAFolder()
    {
        var unknown = GameTypes().Select(t => t.Namespace).Where(n => !Folders.ContainsKey(n)).Distinct();
        Assert.Empty(unknown);
    }

    private static bool IsListed((string From, string To, string User, string Used) arrow) =>
        Upward.Any(u => u.From == arrow.From && u.Used == arrow.Used);

    private static List<(string From, string To, string User, string Used)> Arrows() =>
        TypeUses.Read(typeof(GameManager).Assembly.Location)
            .Where(u => IsGameType(u.User) && IsGameType(u.Used))
            .Select(u => (From: Folders[u.User.Namespace], To: Folders[u.Used.Namespace], User: u.User.Name, Used: Name(u.Used)))
            .Where(a => a.From != a.To)
            .ToList();

    private static IEnumerable<TypeDefinition> GameTypes()
    {
        using var module = ModuleDefinition.ReadModule(typeof(GameManager).Assembly.Location);
        return module.Types.Where(IsGameType).ToList();
    }

    // The compiler's own helper types have no namespace and belong to no folder.
    private static bool IsGameType(TypeDefinition type) => type.Namespace.Length > 0 && type.Name != "<Module>";

    private static string Name(TypeDefinition type) => type.HasGenericParameters ? type.Name[..type.Name.IndexOf('`')] : type.Name;
}
