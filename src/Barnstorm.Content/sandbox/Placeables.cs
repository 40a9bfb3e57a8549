namespace Barnstorm.Content;

/// <summary>Makes templates placeable from the build menu.</summary>
public static class Placeables
{
    /// <summary>
    /// Ties a template's root to its catalogue item through a prop component, and lets any player take its view.
    /// The template streams its own pose, and is registered under the item's id.
    /// </summary>
    public static T MakePlaceable<T>(this SceneObject root, InvItemPrefabData item, T prop)
        where T : InventoryObject
    {
        if (root.Get<NetworkView>() is null)
            root.Add(new NetworkView { Takeable = true });
        prop.category = item.categoryType;
        prop.baseScrObjPreviewData = new(item.id);
        return root.Add(prop);
    }
}
