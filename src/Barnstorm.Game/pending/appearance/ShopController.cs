/*
 * Gives callers one shared shop object with an optional player preview.
 */
namespace Barnstorm.Game;

public sealed class ShopController : Component
{
    public static ShopController instance = null!;
    public PlayerShopPreview? playerShopPreview;

    public void CreateMenuPlayer() { }
}
