namespace Barnstorm.Game;

/// <summary>Turns the preview character when the area over it is dragged.</summary>
public sealed class RotatePlayerArea : Component
{
    private const float DegreesPerScreenWidth = -560;

    public PointerArea area = null!;

    protected override void OnStart() =>
        area.Dragged += pointer =>
            ShopController.instance.RotateMenuPlayer(pointer.Delta.X / Screen.Width * DegreesPerScreenWidth);
}
