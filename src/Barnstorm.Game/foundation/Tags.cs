/*
 * Keeps the tag texts in one place as constants, which lets them serve in patterns such as the one
 * in IsVehicleSensor. A text must equal the tag on the object exactly, case included.
 */
namespace Barnstorm.Game;

/// <summary>The tags by which the rules recognise what a collider belongs to.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string BodyPart = "BodyPart";
    public const string Interactable = "Interactable";
    public const string Enemy = "Enemy";

    public const string Ammo = "Ammo";
    public const string Armor = "Armor";
    public const string LootGun = "LootGun";
    /// <summary>
    /// Tags are compared whole, so Grenade does not cover the smoke or molotov kinds.
    /// </summary>
    public const string Grenade = "Grenade";
    public const string SmokeGrenade = "SmokeGrenade";
    public const string MolotovGrenade = "MolotovGrenade";
    public const string Meds = "Meds";
    public const string JetPack = "JetPack";

    /// <summary>
    /// These five are the tags that IsVehicleSensor accepts.
    /// </summary>
    public const string CarSensTrigger = "CarSensTrigger";
    public const string MotoSensTrigger = "MotoSensTrigger";
    public const string HeliSensTrigger = "HeliSensTrigger";
    public const string HorseSensTrigger = "HorseSensTrigger";
    public const string PlaneSensTrigger = "PlaneSensTrigger";

    public const string SecretDocs = "SecretDocs";
    public const string CaseA = "CaseA";
    public const string CaseB = "CaseB";
    public const string CaseABase = "CaseABase";
    public const string CaseBBase = "CaseBBase";
    public const string BombPlantZone = "BombPlantZone";

    /// <summary>
    /// Null and unknown tags give false. A new kind of sensor must be added here as well as to the
    /// constants.
    /// </summary>
    public static bool IsVehicleSensor(string? tag) =>
        tag is CarSensTrigger or MotoSensTrigger or HeliSensTrigger or HorseSensTrigger or PlaneSensTrigger;
}
