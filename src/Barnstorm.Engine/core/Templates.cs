namespace Barnstorm.Engine;

/// <summary>The templates that can be asked for by a path, as peers and saved scenes do.</summary>
public static class Templates
{
    /// <summary>Every registered template, by path.</summary>
    public static IReadOnlyDictionary<string, Template> All => Runtime.Current.Stage.TemplatesByPath;

    /// <summary>Makes a template findable, by default under its name.</summary>
    public static void Register(Template template, string? path = null) =>
        Runtime.Current.Stage.TemplatesByPath[path ?? template.Name] = template;

    /// <summary>The template at this path, if there is one.</summary>
    public static Template? Find(string path) => All.GetValueOrDefault(path);
}
