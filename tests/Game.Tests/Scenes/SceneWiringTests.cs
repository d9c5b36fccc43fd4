/*
 * Opens a scene through SceneTour, walks its components by reflection and fails with a list of the
 * public fields that hold null. The test turns each hit into a "Type.field" key and drops the keys
 * found in MayBeUnset, either bare or prefixed with the scene number. Unset inspects one component
 * and knows nothing of the exemptions, so a field that may stay empty is let through only by its
 * key in that table.
 */
using System.Collections;
using System.Reflection;
using Engine;

namespace Gridwarden.Tests.Scenes;

/// <summary>
/// Every reference a game component holds is wired in the real scenes, with every panel open: a
/// missing one is a widget the player never sees or a service that never answers.
/// </summary>
[Collection("Engine")]
public sealed class SceneWiringTests
{
    /// <summary>References a scene may leave unset ("Type.field", or "scene:Type.field" for one scene), each with its reason.</summary>
    private static readonly Dictionary<string, string> MayBeUnset = new()
    {
        ["GameManager.powerUp"] = "no operation of the game shows or hides the double-damage object",
        ["LevelManager.randomMap"] = "an authored reference the level flow never reads",
        ["0:GameManager.yellowDameTextTemplate"] = "no monster is hurt at home",
        ["0:GameManager.purpleDameTextTemplate"] = "no monster is hurt at home",
        ["0:GameManager.greenDameTextTemplate"] = "no monster is hurt at home",
        ["0:GameManager.criticalDameTextTemplate"] = "no monster is hurt at home",
        ["1:TaskManager.taskTip"] = "the tasks' red dot is on the home screen",
        ["2:TaskManager.taskTip"] = "the tasks' red dot is on the home screen",
        ["HeroProjectile.bulletEffect"] = "only some projectiles trail an effect",
        ["Step.target"] = "the tutorial's last step (the monster) points at no widget",
        // Play state, set while playing rather than by the scene.
        ["AdUnitLoader.rewardedAd"] = "the ad the SDK has loaded",
        ["AttackRange.target"] = "the monster a hero is attacking",
        ["HeroProjectile.target"] = "the monster a projectile flies at",
        ["HeroProjectile.shooter"] = "the hero that fired a projectile in flight",
        ["ProjectileBlast.shooter"] = "the hero whose projectile burst",
        ["ClickManager.selectedHero"] = "the hero the player holds",
        ["ClickManager.selectedLand"] = "the land under the held hero",
        ["Recovery.hero"] = "the hero held over the sell zone",
        ["GridLand.hero"] = "an empty land",
        ["HeroController.heroData"] = "found by name when a pooled hero first starts",
        ["HeroController.nowGridLand"] = "the land a hero stands on, once summoned",
        ["HeroController.projectile"] = "taken from the record when a pooled hero first starts",
        ["HeroController.ring"] = "found when a pooled hero first starts",
        ["HeroController.weaponEffect"] = "found when a pooled hero first starts; some classes have none",
        ["UIHeroCard.button"] = "taken when an atlas entry first starts, on the page shown",
        ["CircleGuide.material"] = "taken from its image when the tutorial's mask first starts",
        ["RectGuide.material"] = "taken from its image when the tutorial's mask first starts",
        ["CircleGuide.target"] = "the widget of the tutorial step running",
        ["RectGuide.target"] = "the widget of the tutorial step running",
        ["GuideController.target"] = "the widget of the tutorial step running",
        ["Step.targetPos"] = "set only on steps that move a marker to their target",
    };

    /// <summary>
    /// One case per scene number, so a failure in one scene does not hide the result of another.
    /// </summary>
    public static TheoryData<int> Scenes => new(SceneTour.Scenes);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryReferenceOfEveryGameComponentIsSet(int scene)
    {
        using var host = SceneTour.Open(scene);
        // A type without a namespace yields null here, which is not true, so it is skipped like
        // the engine's own components. The key takes the runtime type's name, so an inherited
        // field is listed under the derived class. A null GameManager.yellowDameTextTemplate
        // passes in scene 0 through its "0:" key but is reported in scene 1.
        var unset = SceneTour.AllComponents(host)
            .Where(c => c.GetType().Namespace?.StartsWith("Gridwarden", StringComparison.Ordinal) == true)
            .SelectMany(c => Unset(c).Select(field => (Key: $"{c.GetType().Name}.{field}", Path: SceneTour.PathOf(c.GameObject))))
            .Where(u => !MayBeUnset.ContainsKey(u.Key) && !MayBeUnset.ContainsKey($"{scene}:{u.Key}"))
            .Select(u => $"{u.Key} on {u.Path}").Distinct().ToList();
        Assert.True(unset.Count == 0, "unset in scene " + scene + ":\n" + string.Join("\n", unset));
    }

    /// <summary>
    /// Yields the plain field name for a null reference and the name with "[]" for a list that
    /// holds a null item. The suffix is part of the key, so exempting "Type.field" does not exempt
    /// null items inside that field's list. An empty list passes.
    /// </summary>
    private static IEnumerable<string> Unset(Component component)
    {
        // These flags return inherited public fields too, but no private or static ones and no
        // properties.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Value types cannot be missing references, strings are text rather than wiring, and a
            // delegate is null whenever nobody has subscribed.
            if (field.FieldType.IsValueType || field.FieldType == typeof(string) || typeof(Delegate).IsAssignableFrom(field.FieldType)) continue;
            var value = field.GetValue(component);
            if (value == null) yield return field.Name;
            else if (value is IList list && list.Cast<object?>().Any(item => item == null)) yield return field.Name + "[]";
        }
    }
}
