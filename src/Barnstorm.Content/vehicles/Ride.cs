namespace Barnstorm.Content;

/// <summary>Something to drive, ride or sit on: its catalogue record and its template.</summary>
public sealed class Ride
{
    /// <param name="id">The id of the record and the name of the template.</param>
    /// <param name="length">The room it needs, which sets how far away it is placed and how large the shop shows it.</param>
    /// <param name="build">Builds everything but the prop that wraps it.</param>
    public Ride(
        string id,
        InventoryCategoryType category,
        VehicleType type,
        int price,
        float length,
        Func<SceneObject, Vehicle> build
    )
    {
        (Id, Category, Type, Price, Length) = (id, category, type, price, length);
        Template = new Template(
            id,
            root =>
            {
                root.Layer = Layers.Vehicles;
                var vehicle = build(root);
                Wrap(root, vehicle);
                if (RaceCars.IsRaced(category, type))
                    RaceCars.Equip(root, vehicle);
            }
        );
    }

    public string Id { get; }
    public InventoryCategoryType Category { get; }
    public VehicleType Type { get; }
    public int Price { get; }
    public float Length { get; }
    public Template Template { get; }

    /// <summary>The direction its picture is taken from, where the front is not its best side.</summary>
    public Vector3? PicturedFrom { get; init; }

    public VehiclePrefabData Item()
    {
        const float shopLength = 5.4f;
        return new()
        {
            id = Id,
            prefabPath = Id,
            categoryType = Category,
            vehicleType = Type,
            price = Price,
            order = (short)Price,
            linearSize = Length,
            scaleForShop = Math.Clamp(shopLength / Length, 0.85f, 1.4f),
            raycastGroundForSpawnPoint = true,
            thumbnail = Thumbnails.Of(Template, PicturedFrom),
        };
    }

    private void Wrap(SceneObject root, Vehicle vehicle)
    {
        vehicle.vehicleType = Type;
        var prop = Type switch
        {
            VehicleType.Chair => new InventoryGenSitableObj { hp = vehicle.maxHP },
            VehicleType.Moto => new InventoryMotoObject(),
            _ => new InventoryCarObject(),
        };
        prop.myCar = vehicle;
        prop.isPhysicsObject = root.Get<Body>() is not null;
        prop.allowThrowing = vehicle is CarController or GeneralSitableObject;
        root.MakePlaceable(Item(), prop);
        (vehicle as GeneralSitableObject)?.myInvObj = prop;
    }
}
