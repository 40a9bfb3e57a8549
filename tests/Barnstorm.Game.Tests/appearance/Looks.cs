namespace Barnstorm.Game.Tests;

/// <summary>Reads how figures are dressed, as text that can be compared between clients.</summary>
internal static class Looks
{
    /// <summary>Inside a client: the menu's preview character.</summary>
    public static PlayerClothingManager Preview => ShopController.instance.playerShopPreview!.playerClothingManager;

    /// <summary>Inside a client: our own character in a match.</summary>
    public static PlayerClothingManager Ours => GameController.instance.OurPlayer!.playerClothingManager;

    /// <summary>The head, the suit and every item that is shown.</summary>
    public static string Describe(Wardrobe figure) =>
        string.Join(
            ' ',
            [
                $"{figure.CurrentSkin.skinType}",
                figure.lastSkinSuit?.Name ?? "-",
                .. ClothingSlots.All.Select(figure.Worn).Where(item => item is { ActiveSelf: true }).Select(item => item!.Name),
            ]
        );

    public static string Fit(Wardrobe figure, ClothingSlot slot)
    {
        var pivot = figure.ScalingPivot(slot);
        var tint = GeneralUtils.ColorToHex(pivot.GetInChildren<MeshRenderer>()!.Material!.Color);
        return $"{pivot.LocalScale.X:F1} {pivot.LocalPosition.Y:F1} {pivot.LocalEuler.Z:F0} {tint}";
    }

    public static string LookOf(this TestClient viewer, TestClient player)
    {
        var id = player.PlayerId;
        return viewer.Get(() => Describe(CharacterMotor.Find(id)!.playerClothingManager));
    }

    public static string PreviewLook(this TestClient player) => player.Get(static () => Describe(Preview));

    /// <summary>A player in the shop with coins and the level for everything.</summary>
    public static TestClient RichShopper(this TestWorld world)
    {
        var player = world.AddClient(prepare: static () => Preferences.SetInt("Currency", 99_000));
        player.Do(static () => StatisticsManager.AddExp(5000));
        player.Press("MainMenu/Shop");
        return player;
    }

    public static void Place(this TestClient player, string itemId, InventoryCategoryType category) =>
        player.Do(() =>
            GameController.instance.OurPlayer!.playerInventaryManager.CreateItem(
                InvItemsPrefabDatabase.instance.GetItem(itemId, category)!
            )
        );

    public static void PressAll(this TestClient player, params string[] controls)
    {
        foreach (var control in controls)
            player.Press(control);
    }
}
