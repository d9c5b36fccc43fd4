using Engine;

namespace Gridwarden.Core;

/// <summary>The scene's object templates by name; scene code fills it, the content resolves against it.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, ObjectTemplate> templates = new();

    /// <summary>Clones are found by their template's name, so two templates may not share one.</summary>
    public void Add(ObjectTemplate template)
    {
        if (!templates.TryAdd(template.Name, template))
            throw new InvalidOperationException("Two object templates are named " + template.Name);
    }

    public bool TryGet(string name, out ObjectTemplate template) => templates.TryGetValue(name, out template!);
}
