namespace Barnstorm.Dev;

internal sealed class SandboxPages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        foreach (var category in Props.All.GroupBy(prop => prop.Category))
            gallery.Sheet($"{category.Key}", () => category.Select(prop => (prop.Item.id, prop.Item.thumbnail!)));
    }
}
