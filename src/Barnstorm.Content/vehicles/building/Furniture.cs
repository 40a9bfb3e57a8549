/*
 * Builds furniture that a player can sit on, as vehicles without wheels or car physics. The public
 * methods choose the controller, hit points, model, colour, pose and seat point, and Seat does the
 * rest: it adds the body, colliders, paint, sensor and seat pivots before it attaches the
 * controller.
 */
namespace Barnstorm.Content;

/// <summary>The seats that go nowhere.</summary>
internal static class Furniture
{
    public static Vehicle Chair(SceneObject root) =>
        Seat(
            root,
            new GeneralSitableObject { maxHP = 100 },
            SeatModels.Chair,
            Palette.Red,
            PlayerSitAnimType.Sitting,
            (0, 0.64, 0.06)
        );

    public static Vehicle Armchair(SceneObject root) =>
        Seat(
            root,
            new GeneralSitableObject { maxHP = 200 },
            SeatModels.Armchair,
            Palette.Teal,
            PlayerSitAnimType.SittingArmchair,
            (0, 0.65, 0.08)
        );

    public static Vehicle Piano(SceneObject root)
    {
        var piano = new PianoSitableObject { maxHP = 300, audioSource = root.AddSound(VehicleSounds.Rag, range: 35, loop: true) };
        return Seat(root, piano, SeatModels.Piano, Palette.White, PlayerSitAnimType.PlayingPiano, (0, 0.6, 0));
    }

    /// <summary>A seat that takes its price from whoever sits, unless they cannot pay.</summary>
    public static Vehicle Privy(SceneObject root) =>
        Seat(
            root,
            new BioTubzik { maxHP = 250, pricePerSit = 5 },
            SeatModels.Privy,
            Palette.Mint,
            PlayerSitAnimType.Sitting,
            (0, 0.66, -0.2)
        );

    private static Vehicle Seat(
        SceneObject root,
        GeneralSitableObject seat,
        Model model,
        Paint cover,
        PlayerSitAnimType pose,
        Xyz at
    )
    {
        root.Layer = Layers.Props;
        seat.body = root.Child("Body", model);
        seat.camFollowSettings = new CarCamParams
        {
            height = 1.8f,
            diastance = 4.5f,
            angle = 12,
        };
        // Coat repaints just the renderers that exist when it runs, so the body has to be in place
        // first.
        root.AddColliders(model).Coat(cover);
        // AddSensor widens this 0.2 cube by 1.3 on all sides, so the trigger is 2.8 across.
        root.AddSensor(at, 0.2, Tags.CarSensTrigger);
        // A single point gives a driver's seat and leaves the passenger pivots unset.
        root.AddSeats(seat, pose, at);
        root.Add<SyncMove>();
        root.Add(seat);
        root.Add<DamageReciver2>();
        return seat;
    }
}
