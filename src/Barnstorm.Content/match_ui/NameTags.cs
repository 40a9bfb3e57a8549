namespace Barnstorm.Content;

/// <summary>The tags over other players and the numbers that fly off them.</summary>
internal static class NameTags
{
    /// <summary>How far a tag reaches up the screen from the point it stands on.</summary>
    public const float Height = 46;

    private static readonly Template Tag = Screens.Item(
        "NameTag",
        parent =>
        {
            var tag = OverWorld(parent.Group("NameTag").Sized(170, Height));
            tag.Bar("HitPointsBar", Color.White, out var hp, 76, 10).At(Anchor.Bottom, 0, 6);
            tag.Bar("ArmorBar", Theme.Paper, out var armor, 76, 6).At(Anchor.Bottom);
            var name = tag.Text("PlayerName", size: 16).Outlined().Verbatim().Along(Anchor.Top, 26);
            tag.With(
                new PlayerUIHUD
                {
                    playerName = name,
                    hpLine = hp,
                    armorLine = armor,
                }
            );
        }
    );

    private static readonly Template Number = Screens.Item(
        "DamageNumber",
        parent => OverWorld(parent.Text("Damage", size: 24).Outlined().Sized(120, 34))
    );

    public static HUDManager Build(Canvas canvas) =>
        canvas.With(
            new HUDManager
            {
                canvas = canvas,
                hudPrefab = Tag,
                textDmgPrefab = Number,
                dmgTextColor = Theme.Gold,
            }
        );

    /// <summary>Stands the element on a point measured from the bottom left of the screen.</summary>
    private static T OverWorld<T>(T element)
        where T : UiElement
    {
        element.At(Anchor.BottomLeft).Rect.Pivot = new Vector2(0.5f, 0);
        return element;
    }
}
