namespace Barnstorm.Dev;

internal sealed class SandboxPages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        foreach (var category in Props.All.GroupBy(prop => prop.Category))
            gallery.Items($"{category.Key}", () => category.Select(prop => prop.Template), from: new Vector3(-0.62f, 0.45f, -1));
    }
}
