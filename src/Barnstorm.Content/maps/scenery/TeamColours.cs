using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What tells a team's end from the other.</summary>
public static class TeamColours
{
    private const float BannerGap = 1.3f;

    /// <summary>The colours that the score board gives the teams.</summary>
    public static readonly Paint A = TeamChoice.TeamA;
    public static readonly Paint B = TeamChoice.TeamB;

    public static readonly Func<Paint, Model> Banner = Model.Family<Paint>(
        (m, team) =>
            m.Cylinder(0.3, 0.25, Iron, top: 0.1, sides: 6, on: 0)
                .Cylinder(0.05, 3.2, Brass, sides: 5, on: 0)
                .Solid()
                .Slab((1.2, 0.07, 0.2), Brass, (0, 3.05, 0))
                .Extrude([(-0.5, 0), (0.5, 0), (0.5, -1.7), (0, -1.35), (-0.5, -1.7)], 0.13, team, (0, 3.02, 0))
                .Extrude(Outlines.Star(0.32), 0.18, White, (0, 2.4, 0))
                // The cloth is as solid as the pole, so that nothing is put or flown through it.
                .Blocker((1.2, 1.8, 0.25), on: (0, 1.3, 0))
    );

    /// <summary>A disc under each of a team's spots, and a banner at either end of its back row.</summary>
    public static Model MarkTeam(this Model model, Spot[] spots, Paint team)
    {
        var along = (spots[1].Position - spots[0].Position).Normalized * BannerGap;
        return model
            .Each(
                spots,
                (_, spot) =>
                    model.Lathe([(0.62, 0), (0.56, 0.1), (0.4, 0.1), (0.36, 0)], team.Glowing(0.25), spot.Position, sides: 8)
            )
            .Place(Banner(team), spots[spots.Length / 2].Position - along, (0, spots[0].Yaw, 0))
            .Place(Banner(team), spots[^1].Position + along, (0, spots[0].Yaw, 0));
    }
}
