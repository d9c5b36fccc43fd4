/*
 * Checks that an ObjectTemplate builds a whole object tree before any component's Awake runs, then
 * names the clone after the template and puts it under the given parent. The components write what
 * they see to a shared list.
 */
namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class ObjectTemplateTests
{
    [Fact]
    public void ACloneTakesTheTemplateNameAndIsSetUpOnlyOnceWhole()
    {
        var seen = new List<string>();
        var template = new ObjectTemplate("Archer", parent =>
        {
            var root = new GameObject("built by hand", parent);
            // This Hook is added before the weapon exists. Had Awake run at once, it would have
            // seen no child and the hand-given name.
            root.AddComponent(new Hook { OnAwake = h => seen.Add($"{h.Name} sees {h.GameObject.Transform.ChildCount} child, weapon {h.GetComponentInChildren<Recorder>() != null}") });
            var weapon = new GameObject("Weapon", root.Transform);
            weapon.AddComponent(new Recorder(seen, "Weapon"));
            return root;
        });
        using var host = TestHost.WithScene(() => { });
        var holder = new GameObject("Holder");

        var clone = template.Instantiate(holder.Transform);

        Assert.Equal("Archer", clone.Name);
        Assert.Same(holder.Transform, clone.Transform.Parent);
        Assert.Equal("Archer sees 1 child, weapon True", seen[0]);
        Assert.Equal(["Weapon.Awake", "Weapon.OnEnable"], seen.Skip(1).Order());
        Assert.Equal("Archer", template.Instantiate().Name); // every clone, not just the first
    }
}
