namespace Barnstorm.Dev;

/// <summary>The list of pages. A page is drawn only when asked for, each in a studio of its own.</summary>
internal sealed class Gallery
{
    public List<(string Name, Action<Studio> Draw)> Pages { get; } = [];

    /// <summary>A page that sets up what it likes and saves any number of pictures.</summary>
    public void Add(string name, Action<Studio> draw) => Pages.Add((name, draw));

    /// <summary>
    /// A page for each language. Its function is given the start of its pictures' names: screens/NAME in English,
    /// languages/LANGUAGE/NAME in the others.
    /// </summary>
    public void InEveryLanguage(string name, Action<Studio, string, LocalizedLabel2.LanguageCode> draw)
    {
        foreach (var language in Enum.GetValues<LocalizedLabel2.LanguageCode>())
        {
            string prefix = language == LocalizedLabel2.LanguageCode.English ? $"screens/{name}" : $"languages/{language}/{name}";
            Add(prefix, studio => draw(studio, prefix, language));
        }
    }

    /// <summary>items/NAME.png: a labelled sheet of the templates' thumbnails.</summary>
    public void Items(string name, Func<IEnumerable<Template>> templates, int cell = 192, Vector3? from = null) =>
        Sheet(name, () => templates().Select(template => (template.Name, Thumbnails.Make(template, cell, cell, from))));

    /// <summary>items/NAME.png: a labelled sheet of any pictures.</summary>
    public void Sheet(string name, Func<IEnumerable<(string Label, Texture Picture)>> pictures) =>
        Add(
            $"items/{name}",
            studio =>
            {
                studio.Start();
                studio.Save($"items/{name}", ContactSheet.Of([.. pictures()]));
            }
        );

    /// <summary>screens/NAME.png: the window a moment after a function has built a scene.</summary>
    public void Screen(string name, Action build) =>
        Add(
            $"screens/{name}",
            studio =>
            {
                studio.Build(build);
                studio.Save($"screens/{name}");
            }
        );

    /// <summary>scenes/NAME.png: what a function builds, seen from a spot. A sun is added if it brings none.</summary>
    public void Scene(string name, Vector3 eye, Vector3 lookAt, Action build) =>
        Add(
            $"scenes/{name}",
            studio =>
            {
                studio.Build(build);
                studio.Save($"scenes/{name}", studio.Look(eye, lookAt));
            }
        );
}
