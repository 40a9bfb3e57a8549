/*
 * Defines the placeable mine as a template and the inventory entry made from it. Template must
 * stay above Item, whose initializer reads it, while Build reads Item back when it assembles an
 * object.
 */
namespace Barnstorm.Content;

/// <summary>The ground mine of the build menu.</summary>
public static class Mine
{
    private const int Limit = 12;

    public static readonly Template Template = new("GroundMine", Build);

    public static readonly InvItemPrefabData Item = new()
    {
        id = Template.Name,
        prefabPath = Template.Name,
        categoryType = InventoryCategoryType.FX,
        thumbnail = Thumbnails.Of(Template),
        measure = () => ProjectileShapes.Mine.Bounds.Size.X,
        raycastGroundForSpawnPoint = true,
        spawnLimitCount = Limit,
    };

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Props;
        root.AddModel(ProjectileShapes.Mine).Add(new BoxCollider { Center = new(0, 0.08f, 0), Size = new(0.6f, 0.16f, 0.6f) });
        // The trigger reaches 0.5 to each side, past the solid box's 0.3, so a body enters it
        // before it bumps into the mine itself.
        root.Add(
            new SphereCollider
            {
                Center = new(0, 0.2f, 0),
                Radius = 0.5f,
                IsTrigger = true,
            }
        );
        var prop = root.MakePlaceable(Item, new InventoryObject());
        root.Add(new PropPoseStream { prop = prop });
        root.Add(
            new GroundMine
            {
                rb = root.Add(new Body { IsKinematic = true }),
                damage = 30,
                damageRadius = 3.5f,
                explosionForce = Grenades.Push,
            }
        );
    }
}
