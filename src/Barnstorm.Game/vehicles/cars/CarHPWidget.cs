namespace Barnstorm.Game;

/// <summary>Marks the picture that stands for a car's armour.</summary>
public sealed class CarHPWidget : Component
{
    public Image? armorCountImage;
}
