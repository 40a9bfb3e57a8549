namespace Barnstorm.Content;

/// <summary>A catalogue record together with the template that it names.</summary>
internal sealed record Wearable<T>(T Item, Template Template)
    where T : BasePreviewPrefabItem;

internal static class Wearable
{
    private const string Folder = "Prefabs/Clothes/";

    private static readonly Vector3 Front = new(0.5f, 0.3f, 1);

    /// <summary>Completes a record. The shop lists by level and then by price; its picture is of <paramref name="picture"/>.</summary>
    public static Wearable<T> Of<T>(
        T item,
        int price,
        int level,
        Action<SceneObject> build,
        Action<Model> picture,
        Vector3? from = null
    )
        where T : BasePreviewPrefabItem
    {
        const int OrdersPerLevel = 1000;
        item.price = price;
        item.openingLevel = level;
        item.order = (short)(level * OrdersPerLevel + price);
        item.prefabPath = Folder + item.id;
        item.thumbnail = Thumbnails.Of(new Template(item.id, root => root.AddModel(new Model(picture))), from ?? Front);
        return new(item, new Template(item.id, build));
    }
}
