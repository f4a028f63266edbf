namespace Tessaron.Game.Core.Files;

/// <summary>The templates of one folder, each named after its key. A missing one is looked for again the next time.</summary>
internal sealed class TemplateCache<TKey>(string folder)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Template> templates = [];

    public Template? Get(TKey key)
    {
        if (templates.TryGetValue(key, out var template))
            return template;

        template = ResourcesManager.ResourcesLoadAsTemplate(folder, $"{key}");
        return template is null ? null : templates[key] = template;
    }

    public void Clear() => templates.Clear();
}
