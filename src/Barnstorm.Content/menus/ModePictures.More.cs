using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The pictures of the modes that the menus offer beyond the featured ones.</summary>
internal static partial class ModePictures
{
    /// <summary>Three roosters, each out for himself, in a ring of stars.</summary>
    private static readonly Model Scramble = new(m =>
        m.Rooster(SkinType.Pilo, "HatCap", (-2.2, 0, 0.4), (0, 120, 0), Blaster(Blue))
            .Rooster(SkinType.Dabble, "HatPirate", (0, 0, -0.2), (0, 200, 0), Blaster(Orange))
            .Rooster(SkinType.Rusty, "HatCowboy", (2.2, 0, 0.6), (0, 235, 0), Blaster(Green))
            .Place(MenuProps.Crate, (-1, 0, 2.4), (0, 15, 0))
            .Place(MenuProps.Drum(Red), (1.3, 0, 2.8))
            .Place(MenuProps.Barn, (-6, 0, 32), (0, 10, 0))
            .Extrude(Outlines.Star(0.5, 9, 0.55), 0.05, Orange.Glowing(), (-1.1, 1.4, 0.2))
            .Extrude(Outlines.Star(0.4, 9, 0.55), 0.05, Yellow.Glowing(), (1.2, 1.5, 0.3), (0, 0, 20))
    );

    /// <summary>A rooster running home with the other team's case, its owner close behind.</summary>
    private static readonly Model CaseRun = new(m =>
        m.Rooster(SkinType.Pilo, "HatArmy", (-1.2, 0, 0), (0, 140, 0), CaseModels.Case(Blue))
            .Rooster(SkinType.Bandit, "HatViking", (1.9, 0, 0.9), (0, 230, 0), Blaster(Red))
            .Place(CaseModels.Plinth(Red), (3.6, 0, 3.2))
            .Place(MenuProps.Fence(White), (-4, 0, 3))
            .Place(MenuProps.Silo, (8, 0, 34))
    );

    /// <summary>The bomb ticking on a crate, a rooster at the wires.</summary>
    private static readonly Model Bombsite = new(m =>
        m.Place(MenuProps.Crate, (0.6, 0, 0.6), (0, 12, 0))
            .Place(BombModels.Bomb, (0.6, 0.8, 0.5), (0, 30, 0), 1.6)
            .Place(BombModels.Lamp, (0.6, 0.8, 0.5), (0, 30, 0), 1.6)
            .Rooster(SkinType.Clover, "HatHard", (-1.2, 0, 0.2), (0, 105, 0))
            .Place(MenuProps.Drum(Red), (-3.4, 0, 2))
            .Place(MenuProps.Barn, (6, 0, 30), (0, -20, 0))
            .Extrude(Outlines.Star(0.42, 8, 0.5), 0.05, Red.Glowing(), (0.6, 2, 0.5))
    );

    /// <summary>The squad boarding the rescue helicopter with the secret folder.</summary>
    private static readonly Model Rescue = new(m =>
        m.Place(AircraftModels.Helicopter, (1.8, 0, 4), (0, 230, 0), 0.9)
            .Place(AircraftModels.Rotor, (1.8, 2.6, 4), (0, 40, 0), 0.9)
            .Rooster(SkinType.Pilo, "HatArmy", (-1.6, 0, 0), (0, 150, 0), MissionScenery.Folder)
            .Rooster(SkinType.Frost, "HatCap", (-2.8, 0, 1), (0, 140, 0), Blaster(Green))
            .Place(MenuProps.Silo, (-9, 0, 34))
    );

    /// <summary>Two roosters back to back under the siren mast, as the night comes in.</summary>
    private static readonly Model Siege = new(m =>
        m.Place(WavesScenery.SirenMast, (4.5, 0, 9), scale: 0.6)
            .Rooster(SkinType.Pilo, "HatCowboy", (-0.8, 0, 0), (0, 120, 0), Blaster(Purple))
            .Rooster(SkinType.Hoot, "HatPirate", (0.9, 0, 0.2), (0, 240, 0), Blaster(Green))
            .Repeat(
                4,
                (2.4, 0, 0),
                stone => stone.Box((0.8, 1.1, 0.25), Stone.Mixed(Slate, 0.4), (-4.6, 0.5, 3.6), (0, 0, 6), bevel: 0.12)
            )
            .Place(MenuProps.Barn, (-8, 0, 34), (0, 12, 0))
            .Extrude(Outlines.Star(0.3, 5, 0.5), 0.05, Lime.Glowing(), (-3.2, 2.4, 2))
    );

    /// <summary>A racer off the line with its rooster at the wheel, under a chequered banner.</summary>
    private static readonly Model StartLine = new(m =>
        m.At(
                (0, 0, 1.2),
                (0, 205, 0),
                0.72,
                car =>
                    car.Place(CarModels.Racer)
                        .Corners(wheel => wheel.At((1.1, 0.4, 1.35), (0, 0, 90), City.Wheel))
                        .At((0, 0.7, -0.2), (0, 180, 0), 1.3, seat => seat.Rooster(SkinType.Pilo, "HatAviator", default, default))
            )
            .Repeat(8, (0.8, 0, 0), (square, i) => square.Slab((0.8, 0.5, 0.05), i % 2 == 0 ? White : Black, (-2.8, 3.4, 4)))
            .Mirror(pole => pole.Rod((3.4, 0, 4), (3.4, 3.6, 4), 0.08, Silver, sides: 6))
            .Place(MenuProps.Silo, (9, 0, 34))
    );

    /// <summary>A toy tank in team colours, its gun towards the camera.</summary>
    private static readonly Model TankYard = new(m =>
        m.Place(TankModels.Paintwork((Tanks.Designs[1], TeamColours.A)), (0.4, 0, 1.6), (0, 200, 0), 0.75)
            .Place(MenuProps.Crate, (-2.6, 0, 1.4), (0, 20, 0))
            .Place(MenuProps.Drum(Red), (2.8, 0, 2))
            .Place(MenuProps.Barn, (-4, 0, 32))
    );

    private static Action<SceneObject>? MoreScenes(GameMode mode) =>
        mode switch
        {
            GameMode.PvP => root => root.AddModel(Scramble),
            GameMode.CaptureFlag => root => root.AddModel(CaseRun),
            GameMode.PlantBomb => root => root.AddModel(Bombsite),
            GameMode.EliteSquad => root => root.AddModel(Rescue),
            GameMode.Z_WaVe => root => root.AddModel(Siege),
            GameMode.Racing => root => root.AddModel(StartLine),
            GameMode.TanksTF => root => root.AddModel(TankYard),
            _ => null,
        };
}
