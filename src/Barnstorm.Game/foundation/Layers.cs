namespace Barnstorm.Game;

/// <summary>The layers of scene objects, which decide what touches, what casts hit and what cameras draw.</summary>
public static class Layers
{
    /// <summary>Scenery.</summary>
    public const int Default = 0;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>A player's capsule, and the parts of it that its own camera draws.</summary>
    public const int Player = 8;
    public const int Vehicles = 9;

    /// <summary>The parts of our own player that would fill the first-person view.</summary>
    public const int FirstPersonHidden = 10;

    /// <summary>The "BodyPart" triggers of players and monsters; only projectiles and casts meet them.</summary>
    public const int HitBoxes = 11;
    public const int Props = 12;
    public const int Projectiles = 13;

    /// <summary>Triggers that aiming and shots pass through: pickups, vehicle sensors, zones.</summary>
    public const int Sensors = 14;
    public const int Monsters = 15;

    /// <summary>Triggers that mark out a place which sensors move into, such as a base's scoring ring; shots pass through.</summary>
    public const int Zones = 16;

    /// <summary>What blocks sight and cameras, and can be stood on.</summary>
    public static LayerMask Solid => LayerMask.Of(Default, Vehicles, Props);

    /// <summary>What aiming and shots stop at. A player is hit on its hit boxes, not on its capsule.</summary>
    public static LayerMask Shootable => LayerMask.Of(Default, Vehicles, Props, HitBoxes, Monsters);

    public static LayerMask FirstPersonView => LayerMask.All.Without(FirstPersonHidden);

    /// <summary>Switches off the contacts that no rule wants.</summary>
    public static void SetUpContacts()
    {
        const int layerCount = 32;
        for (int layer = 0; layer < layerCount; layer++)
            Physics.IgnoreLayers(HitBoxes, layer, ignore: layer != Projectiles);
        Physics.IgnoreLayers(Sensors, Sensors);
    }
}
