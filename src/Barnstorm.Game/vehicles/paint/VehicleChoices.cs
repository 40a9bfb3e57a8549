namespace Barnstorm.Game;

/// <summary>Where a vehicle's paint and wheels come from: the stored choice in the menu, its creator's in a room.</summary>
internal static class VehicleChoices
{
    public static bool IsInMenu => Scenes.Current == "MainMenu";

    /// <summary>The paint code and wheel index that the vehicle was created with, as decimal texts.</summary>
    public static string[] Of(NetworkView view) => view.SpawnData is [string[] choices, ..] ? choices : [];

    public static string ItemId(SceneObject vehicle) => vehicle.Get<InventoryObject>()?.baseScrObjPreviewData.id ?? "";
}
