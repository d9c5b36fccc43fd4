/*
 * Reflects over the game assembly and compares its writable static members with a hand-kept table,
 * in both directions. WritableStatics yields names in the form Type.Member, with IsMutableHolder
 * deciding which read-only fields count and Name fixing the spelling. Only the table's keys are
 * compared; the reasons are for the reader. Adding, renaming or removing a shared value therefore
 * means changing the table in the same edit.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gridwarden.Tests.Architecture;

/// <summary>
/// The game keeps its state in scene services; only the few values the whole running game shares are
/// static and writable. A new writable static fails here until it is listed with its reason.
/// </summary>
public class SharedValuesTests
{
    // Each shared value with the reason it lives once for the running game rather than in a scene service.
    private static readonly Dictionary<string, string> Allowed = new()
    {
        ["GameManager.totalCoin"] = "coins owned, read by every scene; reloaded from the store when a scene starts",
        ["GameManager.totalDiamond"] = "diamonds owned, likewise",
        ["GameManager.isCompletedGuide"] = "the tutorial is done; read by the level flow, monsters, lands, merging, draws and cards",
        ["GameManager.GameMode"] = "set whenever a scene starts, read by the monsters' walk",
        ["GameManager.screenWide"] = "the screen's width in interface units, computed once per scene",
        ["GameManager.UIScale_L"] = "the scale panels grow to when they open, read by every panel",
        ["GameManager.UIScale_S"] = "the same scale under its second name",
        ["GameManager.maxRare"] = "the top hero rarity step, read wherever heroes merge or show",
        ["GameManager.isAutoMerge"] = "auto-merge is running; set by the auto-merge, read by every hero and the main panel",
        ["BuffManager.darkHeroAttackCount"] = "the dark-hero shot counter shared by all dark heroes of the run",
        ["Localization.currentLanguage"] = "the language of the run, also read for date texts",
        ["GachaManager.selectGachaType"] = "the tier of the draw in progress, one for all draw machines",
        ["GachaManager.resultCardType"] = "the prize of the draw in progress",
        ["PoolManager.poolDictionary"] = "the pools by template, used by every pooled object without a service at hand",
        ["EventManager._subscribersList"] = "the event bus: listeners by event type, from buttons to the panels that act",
        ["EventManager.dispatches"] = "the bus's deliveries in progress, reused so that raising an event allocates nothing",
        ["EventManager.depth"] = "how deep deliveries are nested while a listener raises another event",
        ["RewardedAdManager.instance"] = "the one ad service of the run; it survives scene loads",
        ["RewardedAdManager.isAlready"] = "an ad service has claimed the run, so later copies destroy themselves",
        ["RewardedAdManager.claimedRun"] = "the engine run that claim belongs to: a fresh run (a test, a restarted host) has no ad service yet",
        ["GameSpeed.chosen"] = "the battle speed the player chose, kept from battle to battle for the run and never saved",
        ["GameSpeed.chosenIn"] = "the engine run that choice belongs to: a fresh run (a test, a restarted host) starts at ×1",
        ["Singleton.PersistBetweenScenes"] = "per service type: keep a created service across scene loads (nothing sets it)",
    };

    [Fact]
    public void OnlyTheListedSharedValuesAreStaticAndWritable()
    {
        // Collected into a set once, since the scan is lazy and both comparisons need it.
        var found = WritableStatics(typeof(GameManager).Assembly).ToHashSet();

        // The first check names members missing from the table, the second names entries whose
        // member is gone or no longer writable. A rename fails here first, under the new name.
        Assert.Empty(found.Except(Allowed.Keys).Order());
        Assert.Empty(Allowed.Keys.Except(found).Order());
    }

    private static IEnumerable<string> WritableStatics(Assembly game)
    {
        // Private members are included, so hiding a static does not exempt it.
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in game.GetTypes())
        {
            // Skips types such as those generated for lambdas, whose static caches are not state
            // that the source declares.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            // A const is static in metadata, so IsLiteral drops it. Of the rest, a plain static
            // int counts, a static readonly int[] does not, and a static readonly List<int> does.
            // Backing fields of auto-properties carry the generated mark and are skipped, leaving
            // the property loop to report them under their readable name.
            foreach (var field in type.GetFields(statics))
                if (!field.IsLiteral && !field.IsDefined(typeof(CompilerGeneratedAttribute)) && (!field.IsInitOnly || IsMutableHolder(field.FieldType)))
                    yield return $"{Name(type)}.{field.Name}";
            // SetMethod also returns a private setter, so a property that only its own class can
            // write is still reported.
            foreach (var property in type.GetProperties(statics))
                if (property.SetMethod != null) yield return $"{Name(type)}.{property.Name}";
        }
    }

    // A read-only field that holds a growing collection is still a shared, writable value. Read-only
    // arrays and read-only dictionaries are the game's constant tables.
    private static readonly HashSet<Type> Growing = new()
    {
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(SortedDictionary<,>), typeof(SortedList<,>), typeof(SortedSet<>), typeof(LinkedList<>),
    };

    /// <summary>
    /// Goes by the field's declared type, not by the object in it: List&lt;int&gt; reduces to
    /// List&lt;&gt; and matches, while a field declared as IReadOnlyList&lt;int&gt; does not. A
    /// further collection type counts only once it is added to Growing.
    /// </summary>
    private static bool IsMutableHolder(Type type) => type.IsGenericType && Growing.Contains(type.GetGenericTypeDefinition());

    /// <summary>
    /// Cuts the arity mark, so Singleton`1 becomes Singleton, as the table spells it. Namespaces
    /// are left out of the keys as well.
    /// </summary>
    private static string Name(Type type) => type.IsGenericType ? type.Name[..type.Name.IndexOf('`')] : type.Name;
}
