/*
 * Checks how a character's clothes are packed, sent, worn and shown, mostly by comparing what
 * different clients see. Publish puts a chosen look, or one spoiled on purpose, on a player's own
 * character and waits for it to spread. The Looks helpers then read the figure on any client as
 * text: head, suit and shown items. Other tests go through the shop or the dressing booth, or
 * measure arms and meshes directly. Code passed to Get or Do runs inside that client, so it sees
 * that client's singletons.
 */
namespace Barnstorm.Game.Tests;

public sealed class DressingTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test case, so no case inherits
    /// clients or matches from another.
    /// </summary>
    private readonly TestWorld world = new() { FrameTime = 1.0 / 30 };

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheLookTravelsInTheAgreedForm()
    {
        var (config, fits, neutral) = world
            .AddClient()
            .Get(static () =>
            {
                // The hat's name is unknown on purpose, and several eye values lie outside the
                // range that can be packed, to show what becomes of both.
                var outfit = new SavedSkinDataItem
                {
                    skinType = "Roger",
                    hat = "unknown",
                    eyes = "EyesAngry",
                    beak = "BeakBill",
                    shoes = "ShoesClogs",
                    tail = "TailImp",
                    eyesOnly = "OnlySnake",
                    attachFront = "FrontMedal",
                    eyesTrData = ClothingItemTransformData.Of(new(4, 0, 1), new(-2, 0.45f, 2), new(-100, 0, 100), "A0B1C2"),
                };
                var look = LookProperties.FromOutfit(TeamID.TeamB, outfit);
                var hat = LookProperties.UnpackFits(look.Fits)![0];
                // Three numbers of the hat, which was given no fit, are carried out in one vector:
                // scale, position and rotation.
                return (look.Config, look.Fits, new Vector3(hat.ScaleX, hat.PosX, hat.RotX));
            });
        // The second entry is the unknown hat, sent as -1. The casts matter, since an entry is
        // expected in its own number type as well as with its value.
        Assert.Equal(
            [
                (byte)2,
                (short)-1,
                (byte)1,
                (byte)2,
                (byte)3,
                (byte)4,
                (byte)0,
                (byte)0,
                (byte)0,
                (byte)3,
                (short)3,
                (byte)2,
                (byte)5,
            ],
            config
        );
        // Ten entries for each of ten items: three scales, three positions, three rotations and a
        // colour.
        Assert.Equal(100, fits.Length);
        Assert.Equal("102 102 102 127 127 127 127 127 127 ", string.Join(' ', fits[..10]));
        // The numbers fit bytes spread over 0 to 2.5 for scale, -0.9 to 0.9 for position and -90
        // to 90 for rotation. Scale 1 gives 102 and position 0.45 gives 191, while scale 4 and
        // rotation 100 are cut to 255.
        Assert.Equal("255 0 102 0 191 255 0 127 255 A0B1C2", string.Join(' ', fits[20..30]));
        // Zero falls between two steps and is packed as 127, so it comes back as -0.9/255, about
        // -0.0035, and -90/255, about -0.353. Scale 1 survives exactly.
        Assert.True(Vector3.Distance(new(1, -0.0035f, -0.3525f), neutral) < 0.0002f);
    }

    [Fact]
    public void AMalformedLookEndsOnlyThatDressing()
    {
        var (a, b) = world.StartMatch(GameMode.PvP, MapID.Farm2);
        var before = b.LookOf(a);
        // The hat in these looks is good, yet it must not appear either: a fault of this kind
        // drops the whole dressing, and the other client keeps seeing the old one.
        foreach (var fault in new[] { "short fits", "mistyped fit", "no arrays", "short config" })
        {
            Publish(a, "HatTop", "EyesShades", fault);
            Assert.Equal(before, b.LookOf(a));
        }
        // Here only the damaged part suffers. The hat is put on, and the eyes show EyesBrows in
        // place of the EyesShades that were asked for.
        Publish(a, "HatTop", "EyesShades", "mistyped eyes");
        Assert.Matches("HatTop.*EyesBrows", b.LookOf(a));
        // A colour that cannot be read costs neither item.
        Publish(a, "HatCone", "EyesShades", "bad colour");
        Assert.Matches("HatCone.*EyesShades", b.LookOf(a));
    }

    [Fact]
    public void TheBeakIsHiddenExactlyWhileSomethingCoversIt()
    {
        var (a, b) = world.StartMatch(GameMode.PvP, MapID.Farm2);
        // The cover may come from the eyes or from the suit, so each is tried with the other one
        // harmless.
        foreach (
            var (eyes, suit, beak) in new[]
            {
                ("EyesGasMask", "Bare", false),
                ("EyesShades", "Bare", true),
                ("EyesShades", "Dinosaur", false),
                ("EyesWelder", "Bare", false),
                ("EyesBrows", "Hero", true),
            }
        )
        {
            Publish(a, "HatTop", eyes, suit: "SuitPilo" + suit);
            Assert.Equal(beak, b.LookOf(a).Contains("BeakOwn"));
        }
    }

    [Fact]
    public void EarsGiveWayToAWideHatAndComeBack()
    {
        var a = world.RichShopper();
        a.PressAll("TabSkins", "Melvin", "TabHats");
        // Hats that hide the ears alternate with hats that do not, so the ears must both vanish
        // and return twice.
        foreach (var (hat, ears) in new[] { ("HatSombrero", false), ("HatParty", true), ("HatStraw", false), ("HatOwn", true) })
        {
            a.Press(hat);
            Assert.Equal(ears, a.Get(static () => Looks.Preview.limbs.ears is { IsRunning: true, Mesh: not null }));
        }
    }

    [Fact]
    public void ArmsEndAtTheHandsOnTheGunWhereverItPoints()
    {
        var (a, b) = world.StartMatch(GameMode.PvP, MapID.Farm2);
        var id = a.PlayerId;
        // The last number is how many arms reach for the gun: both for the rifle, one for the
        // pistol. The mouse moves up or down by the middle number, so the guns point different
        // ways.
        foreach (var (gun, up, arms) in new[] { ("Rifle", 200, 2), ("Pistol", -400, 1) })
        {
            a.Do(() => GameController.instance.OurPlayer!.SelectWeapon(gun));
            a.MoveMouse(300, up);
            world.Wait(1);
            foreach (var viewer in new[] { a, b })
            {
                // For each enabled arm, the distance from its end, RestLength along its forward
                // axis, to the hand point it names on the current gun.
                var gaps = viewer.Get(() =>
                    CharacterMotor
                        .Find(id)!
                        .Object.GetAllInChildren<ArmReach>()
                        .Where(reach => reach.arm.Enabled)
                        .Select(reach =>
                            Vector3.Distance(
                                reach.Object.ToWorld(Vector3.Forward * ArmReach.RestLength),
                                reach.myPlayer.playerWeaponManager.CurrentWeapon!.Object.Find(reach.gunHandPath)!.Position
                            )
                        )
                        .ToArray()
                );
                // The count is checked first, because Assert.All would pass on an empty array.
                Assert.Equal(arms, gaps.Length);
                Assert.All(gaps, gap => Assert.InRange(gap, 0, 0.07f));
            }
        }
    }

    /// <summary>
    /// Roger in the striped suit is asked for in all four cases. Only the TeamFight case keeps him;
    /// the other three replace both head and suit.
    /// </summary>
    [Theory]
    [InlineData(GameMode.PlantBomb, TeamID.TeamB, "Melvin SuitMelvinBare")]
    [InlineData(GameMode.Duel, TeamID.TeamA, "Pilo SuitPiloBare")]
    [InlineData(GameMode.TanksTF, TeamID.TeamB, "Melvin2 SuitMelvin2Bare")]
    [InlineData(GameMode.TeamFight, TeamID.TeamB, "Roger SuitRogerStriped")]
    public void SomeModesForceTheHeadAndItsDefaultSuit(GameMode mode, TeamID team, string expected) =>
        Assert.StartsWith(
            expected,
            world
                .AddClient()
                .Get(() =>
                {
                    // The skin is set before the suit, so the suit is put on a figure that already
                    // has the head its mode imposes.
                    Looks.Preview.SetSkin(mode, team, SkinType.Roger);
                    Looks.Preview.WearSkinSuit(InvItemsPrefabDatabase.instance.GetSkinSuit("SuitRogerStriped")!);
                    return Looks.Describe(Looks.Preview);
                })
        );

    [Fact]
    public void ACreatureSuitCarriesTheClothesActsAndHandsThemBack()
    {
        var (a, b) = world.StartMatch(GameMode.PvP, MapID.Farm2);
        Publish(a, "HatTop", "EyesShades", suit: "SuitPiloDinosaur");
        Publish(b, "HatTop", "EyesShades", suit: "SuitPiloDinosaur");
        // While the creature suit is worn, the hat hangs below the suit's own object and not on
        // the rooster.
        Assert.True(a.Get(static () => Looks.Ours.curHat!.IsWithin(Looks.Ours.lastSkinSuit!)));
        Assert.Empty(a.Get(InOwnView));

        b.Hit(a, 500);
        // Ours is each client's own character, so this says that the suit of the player who was
        // hit plays Die and the other's does not.
        Assert.Equal(
            [true, false],
            new[] { a, b }.Select(player => player.Get(static () => Looks.Ours.lastSkinSuit!.Get<Animator>()!.IsIn("Die")))
        );

        // The change back is made on the player who was not hit. The hat and the jet pack must
        // return to the rooster's own pivots.
        Publish(b, "HatCone", "EyesShades", suit: "SuitPiloBare");
        Assert.True(b.Get(static () => Looks.Ours.curHat!.IsWithin(Looks.Ours.HatScalingPivot_Container0)));
        Assert.True(b.Get(static () => GameController.instance.OurPlayer!.myJetPack.Object.IsWithin(Looks.Ours.JetPackPivot)));
        Assert.Equal(["OwnTail", "Shank", "ShoesOwn"], b.Get(InOwnView));

        // Names the body parts a player can see of himself: solid meshes outside the layer hidden
        // in first person, without the arms.
        static string[] InOwnView() =>
            [
                .. Looks
                    .Ours.Object.GetAllInChildren<MeshRenderer>()
                    .Where(part =>
                        part is { Mesh: not null, CastsShadows: true }
                        && part.Object.Layer != Layers.FirstPersonHidden
                        && !part.Object.IsWithin(Looks.Ours.ArmsContainer)
                    )
                    .Select(part => part.Object.Name)
                    .Distinct()
                    .Order(),
            ];
    }

    [Fact]
    public void EverybodySeesACreatureSuitFly()
    {
        var (a, b) = world.StartMatch(GameMode.PvP, MapID.Farm2);
        Publish(a, "HatTop", "EyesShades", suit: "SuitPiloDinosaur");
        int id = a.PlayerId;
        // Space is held until the player is above height 4, and the short wait lets the flag reach
        // the other client.
        a.Hold(Key.Space, until: () => a.Position.Y > 4);
        world.Wait(0.1);

        Assert.All(world.Clients, client => Assert.True(client.Get(() => Flies(id))));
        // The landing is awaited first, then one more second, so that the flag can clear on both
        // clients.
        world.WaitUntil(() => a.Get(() => CharacterMotor.Find(id)!.IsGrounded()), within: 10);
        world.Wait(1);
        Assert.All(world.Clients, client => Assert.False(client.Get(() => Flies(id))));

        static bool Flies(int id) => CharacterMotor.Find(id)!.characterAnimation.myMonsterSkin!._animator.Flag("Flying");
    }

    [Fact]
    public void AnOutfitPutOnInTheBoothIsSeenByAllAndLeavesTheProfileAlone()
    {
        var a = world.RichShopper();
        // Frost with HatTop is bought and saved as the outfit Gala.
        a.PressAll("TabHats", "HatTop", "Buy", "TabSkins", "Frost", "Buy", "SaveOutfit");
        a.Type("OutfitName", "Gala");
        // Pilo and the plain hat are applied again before leaving the shop, so the stored profile
        // differs from the outfit and a change to it would show.
        a.PressAll("ConfirmOutfit", "Pilo", "Apply", "TabHats", "HatOwn", "Apply", "ShopScreen/Back");
        world.Host(GameMode.Sandbox, MapID.Farm2, a);
        var b = world.Join();
        a.Place("DressingRoom", InventoryCategoryType.Memes);
        world.Wait(0.5);
        if (a.Get(static () => GameController.instance.OurPlayer!.playerInventaryManager.HasSelection))
            a.Press(Key.F);

        // The player is put inside the booth. Its window must open for him alone, so the other
        // client is asked first.
        a.Teleport(a.Get(static () => Scenes.Find<DressingRoomInvObj>()!.Object.ToWorld(new(0, 0.2f, 0))));
        Assert.False(b.Sees("DressingRoomWindow"));
        a.Press("DressingRoomWindow/Outfit Gala");
        world.Wait(0.3);
        Assert.StartsWith("Frost SuitFrostBare HatTop", b.LookOf(a));
        Assert.Equal(b.LookOf(a), a.LookOf(a));
        Assert.True(b.Get(static () => Scenes.Find<DressingRoomInvObj>()!.vfx!.IsPlaying));
        // The outfit is worn in the match, yet the stored skin is still Pilo.
        Assert.Equal("Pilo", a.Get(static () => StorageController.SelectedSkin));
    }

    private void Publish(TestClient player, string hat, string eyes, string fault = "", string suit = "")
    {
        // Builds a sound look, spoils it as the fault says and wears it inside the player's
        // client. An empty fault leaves the look as it is.
        player.Do(() =>
        {
            var look = LookProperties.FromOutfit(
                TeamID.None,
                new()
                {
                    hat = hat,
                    eyes = eyes,
                    skinSuitId = suit,
                }
            );
            switch (fault)
            {
                case "short fits":
                    // One short of the hundred entries a full set has.
                    look = look with { Fits = look.Fits[..99] };
                    break;
                case "short config":
                    look = look with { Config = look.Config[..5] };
                    break;
                case "mistyped fit":
                    // A plain int where a byte belongs: entry 40 is the first scale of the fifth
                    // item.
                    look.Fits[40] = 7;
                    break;
                case "mistyped eyes":
                    // The eyes' entry, again an int in place of a byte.
                    look.Config[2] = 3;
                    break;
                case "bad colour":
                    // Entry 9 closes the first group of ten, so this is the hat's colour.
                    look.Fits[9] = "purple";
                    break;
            }
            // This table has a number and a text where the two arrays belong.
            Looks.Ours.WearNewDressing(fault == "no arrays" ? new() { ["plconf"] = 1, ["clothTrArr"] = "x" } : look.Table);
        });
        // Callers read the look on other clients right afterwards, so the time to send and apply
        // it is spent here.
        world.Wait(0.3);
    }

    /// <summary>The monkey rides on the pack below the rooster's tail, so that no feather passes through it.</summary>
    [Fact]
    public void TheMonkeyOnTheBackpackSitsClearOfTheTail()
    {
        var us = world.Host(
            GameMode.PvP,
            MapID.Farm2,
            world.AddClient(static () => StorageController.SetAttachmentBack("BackMonkey"))
        );
        world.Wait(0.3);
        // Counts the tail's vertices, moved to world space, that lie inside the monkey's bounding
        // box.
        var (feathers, inMonkey) = us.Get(static () =>
        {
            var rooster = GameController.instance.OurPlayer!.Object;
            var monkey = rooster.GetAllInChildren<MeshRenderer>().Single(part => part.Object.Name == "Monkey").Bounds;
            var tail = rooster.GetAllInChildren<MeshRenderer>().Single(part => part.Object.Name == "OwnTail");
            var points = tail.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position, tail.Object.WorldMatrix))
                .ToList();
            return (points.Count, points.Count(monkey.Contains));
        });
        // Without this, a tail with no vertices would pass the next check.
        Assert.True(feathers > 0);
        Assert.Equal(0, inMonkey);
    }
}
