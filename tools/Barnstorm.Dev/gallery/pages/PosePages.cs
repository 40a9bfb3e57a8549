/*
 * Adds two sheets of rooster pictures: dances with their items, and poses with the gear that
 * belongs to them. Stills turns a clip and a list of times into one template per time, and the
 * local Sheet registers the result with a shared cell size.
 */
namespace Barnstorm.Dev;

/// <summary>The rooster's clips, as stills, and the gear that goes with them.</summary>
internal sealed class PosePages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        Sheet("DancingItems", DanceClips.All.SelectMany(dance => Stills(dance, 0.1f, 0.3f, 0.72f)), from: null);
        Sheet(
            "Poses",
            [
                .. Stills(GaitClips.Run, 0, 0.25f, 0.75f),
                .. Stills(GaitClips.Flutter, 0.08f, 0.25f),
                .. Stills(GaitClips.Death, 1),
                .. SeatClips.All.SelectMany(pose => Stills(pose, 0.1f)),
                new Template("JetPack", root => root.Pivot("Back", turn: (0, 180, 0)).AddModel(PlayerModels.JetPack)),
                BodyguardTemplate.Goose,
            ],
            from: new(1, 0.3f, 0.8f)
        );

        void Sheet(string name, IEnumerable<Template> subjects, Vector3? from) =>
            gallery.Items(
                name,
                () =>
                {
                    // The services are built before the subjects are handed over. The dance stills
                    // are a lazy query, so they are made only after this call.
                    LongLivedServices.Build();
                    return subjects;
                },
                cell: 220,
                from
            );
    }

    private static IEnumerable<Template> Stills(MotionClip clip, params float[] times) =>
        times.Select(time => RoosterStills.Of(clip, time));
}
