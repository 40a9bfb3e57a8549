namespace Barnstorm.Game;

/// <summary>A worn thing whose look depends on the wearer's head: "own beak" is a snout on a pig.</summary>
public sealed class BreedLook(Action<SkinType, BodyLimbs?> show) : Component
{
    /// <summary>Shows the look for the wearer's head; off any wearer, for the first head.</summary>
    public void Refresh()
    {
        var wearer = Object.GetInParents<Wardrobe>();
        show(wearer?.CurrentSkin.skinType ?? default, wearer?.limbs);
    }

    protected override void OnEnable() => Refresh();
}
