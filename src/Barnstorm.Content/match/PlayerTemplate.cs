/*
 * Assembles the player's object from a RoosterRig, whose bones carry the parts, and a
 * CharacterMotor, which most other components point back to. Build makes the rig first because the
 * motor needs its pivots, then the motor because the helpers fill in its fields. Each helper adds
 * one concern, such as sounds, hit boxes, jet pack, animation or weapons. Clothing has to come
 * before the arms, and the weapons before the shop preview, since the later step reads what the
 * earlier one made.
 */
namespace Barnstorm.Content;

/// <summary>The rooster that every player is. It also stands in the shop, without a room.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// The mover's centre is set at half of this, 0.85, so that its lower end stays at the feet if
    /// the height changes.
    /// </summary>
    private const float Height = 1.7f;
    private const float Radius = 0.4f;
    private const float HeadshotMultiplier = 1.6f;

    /// <summary>Roads and rugs are drawn a little above the solid ground on which the shadow is laid.</summary>
    private const float ShadowClearance = 0.05f;

    /// <summary>
    /// Takes its name from GameController, so the game and MatchContent, which registers it, share
    /// one constant.
    /// </summary>
    public static Template Rooster { get; } = new(GameController.PlayerTemplate, Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Player;
        root.Tag = Tags.Player;
        root.Add<NetworkView>();
        var rig = RoosterRig.Build(root);
        // The initializer runs before the motor is added, so the mover, the pivots and the shadow
        // already exist when the motor joins the root. The choice of parent matters: pivots on the
        // body follow seat poses, those on the torso also follow its leaning, and the grenade
        // pivot on the top body pitches with the aim.
        var motor = root.Add(
            new CharacterMotor
            {
                playerInfo = new() { max_hp = 100, max_armor = 100 },
                characterController = root.Add(
                    new CharacterMover
                    {
                        Radius = Radius,
                        Height = Height,
                        Center = new(0, Height / 2, 0),
                    }
                ),
                hudPivot = rig.Body.Pivot("HudPivot", (0, 2.25, 0)),
                hudCollider = rig.Body.Pivot("HudCollider", (0, 1.2, 0)),
                PlantBombPivot = rig.Torso.Pivot("PlantBombPivot", (0, 0.35, -0.6)),
                secretCasePivot = rig.Torso.Pivot("SecretCasePivot", (0, 0.55, -0.6)),
                // On the bird rather than its feet, so that a rooster photographed in a seat is framed as one standing.
                photoCamPivot = rig.Body.Pivot("PhotoCamPivot", (0.42, 1.62, 1.3), (3, 199, 0)),
                grenagePivot = rig.TopBody.Pivot("GrenadePivot", (0.15, 0.2, 0.62), (-14, 0, 0)),
                shadowPlane = BuildShadow(root),
                hudRaycastlayers = LayerMask.Of(Layers.Default, Layers.Props),
                shadowPlaneLayers = Layers.Solid,
            }
        );
        root.Add<DamageReciver2>();
        AddSounds(root, motor);
        AddHitBoxes(rig, motor);
        AddJetPack(rig, motor);
        AddAnimation(root, rig, motor);
        root.Add(new PlaayerTauntsManager { myPlayer = motor, dancingGunSystemHands = rig.DanceHands });
        // The rig leaves the dance hands switched off, so the tune's source sits on an inactive
        // object until something turns them on.
        rig.DanceHands.Add(
            new KazotskyKickTauntAudioManager
            {
                audioSource = rig.DanceHands.AddSound(PlayerSounds.DanceTune, range: 20, loop: true),
                characterMotor = motor,
            }
        );
        // Dress is not given the motor, so the link back to it is set by hand on the next line.
        // The result is kept because its limbs are needed for the arms further down.
        var clothing = RoosterLook.Dress(root, rig);
        clothing.myPlayer = motor;
        BuildTools.Attach(root, motor);
        motor.chatController = root.Add(new ChatController { myPlayer = motor });
        root.Add(new PlayerRacingController { characterMotor = motor });
        // Last, because it draws the first gun as it wakes.
        AddWeapons(root, rig, motor);
        RoosterLook.AddArms(rig, motor, clothing.limbs);
        // Reads the weapon manager from the motor, so it must follow AddWeapons; any earlier it
        // would store null.
        root.Add(
            new PlayerShopPreview
            {
                characterMotor = motor,
                playerClothingManager = clothing,
                playerWeaponManager = motor.playerWeaponManager,
            }
        );
    }

    /// <summary>
    /// Returns the outer pivot and not the spot inside it, so whatever moves the shadow plane
    /// carries the clearance along.
    /// </summary>
    private static SceneObject BuildShadow(SceneObject root)
    {
        // Turning by -90 degrees makes the mesh, which faces +Z, face up. The spot's offset along
        // its parent's Z therefore becomes height: 0.02 plus 0.05 puts it 0.07 above the feet.
        var shadow = root.Pivot("Shadow", (0, 0.02, 0), (-90, 0, 0));
        shadow.Pivot("Spot", (0, 0, ShadowClearance)).AddMesh(PlayerModels.ShadowMesh, shadow: false).Material =
            PlayerModels.ShadowMaterial;
        return shadow;
    }

    private static void AddSounds(SceneObject root, CharacterMotor motor)
    {
        motor.footstepsAudio = root.AddSound(Sounds.Footsteps, range: 30, volume: 0.6f);
        // Speeds the recording up or down so that one pass of it lasts one stride: 0.8 seconds of
        // sound over a stride of 0.5 would need a pitch of 1.6. A change to either length keeps
        // the steps in time.
        motor.footstepsAudio.Pitch = Sounds.Footsteps.Length / GaitClips.StrideSeconds;
        motor.BonusAudioSource = root.AddSound(range: 70);
        motor.bonusSounds = new(Sounds.Heal, Sounds.Pickup, PlayerSounds.Jump, PlayerSounds.Land, Sounds.Confirm);
        motor.killSXs = [PlayerSounds.Burst, Sounds.Squawk, Sounds.Cluck];
        motor.characterAudioController = root.Add(
            new CharacterAudioController { audioSource = root.AddSound(), deathSound = Sounds.Squawk }
        );
    }

    private static void AddHitBoxes(RoosterRig rig, CharacterMotor motor)
    {
        // With its centre at half its height, the capsule runs from the feet up to 1.28.
        Add(
            BodyPart.Body,
            1,
            new CapsuleCollider
            {
                Center = new(0, 0.64f, 0),
                Radius = 0.48f,
                Height = 1.28f,
            }
        );
        // The ball spans 1.16 to 1.84, so it overlaps the body's capsule by 0.12 and leaves no gap
        // at the neck.
        Add(BodyPart.Head, HeadshotMultiplier, new SphereCollider { Center = new(0, 1.5f, 0.08f), Radius = 0.34f });

        // Hangs a box on the body, so it follows seat poses but not the lean of the torso. The
        // collider is a trigger, which reports contact without blocking movement, and it is also
        // listed on the motor. The part's name goes into the object's name, giving BodyHitBox and
        // HeadHitBox.
        void Add(BodyPart part, float multiplier, Collider shape)
        {
            var box = rig.Body.Child($"{part}HitBox");
            (box.Layer, box.Tag, shape.IsTrigger) = (Layers.HitBoxes, Tags.BodyPart, true);
            motor.hitBoxes.Add(box.Add(shape));
            box.Add(
                new BodyPartDmgReceiver
                {
                    myPlayer = motor,
                    bodyPart = part,
                    damageMultiplier = multiplier,
                    // Otherwise all but one pellet of a shotgun would be held back until the next hit.
                    dmgPeriod = 0,
                }
            );
        }
    }

    private static void AddJetPack(RoosterRig rig, CharacterMotor motor)
    {
        var pack = rig.JetPackPivot.Child("JetPack");
        var body = pack.Child("Churns", PlayerModels.JetPack);
        body.AddSound(Sounds.Jet, range: 45, volume: 0.6f, loop: true, autoPlay: true);
        // Only the churns are switched off; the pack above them stays active and holds the JetPack
        // component. The looping sound and both flames hang under the churns, so one switch
        // governs them all.
        body.SetActive(false);
        // The copy leaves the shared smoke as it is. It drifts along its pivot's forward axis,
        // which the flame's tilt of 100 degrees points almost straight down and 10 degrees towards
        // the tail.
        var smoke = Particles.Smoke.Scaled(0.4f) with
        {
            Rate = 16,
            Life = (0.5f, 0.8f),
            Direction = Vector3.Forward,
            Color = Color.Hex(0xFFFFFF, 0.55f),
            EndColor = null,
        };
        // The side multiplies the nozzle's X alone: -1 puts the left flame at -0.15 and 1 leaves
        // the right one at 0.15, at the same height and depth.
        motor.myJetPack = pack.Add(
            new JetPack
            {
                myPlayer = motor,
                jetPackBody = body,
                jetFlames = [Flame(-1), Flame(1)],
            }
        );

        // Below the body, so that a backpack which hides the body hides the flames too.
        ParticleEmitter Flame(int side) =>
            body.Pivot("Flame", PlayerModels.Nozzle * new Vector3(side, 1, 1), (100, 0, 0)).AddParticles(Particles.Jet, smoke);
    }

    private static void AddAnimation(SceneObject root, RoosterRig rig, CharacterMotor motor)
    {
        // All three grenade models share this pivot, so one change of grip moves them together,
        // and the table below picks among them by bullet type.
        var grenade = rig.GrenadeHand.Pivot("Grenade", (-0.02, 0.1, 0.03));
        rig.GrenadeHand.Add(
            new HeldGrenade
            {
                myPlayer = motor,
                hand = rig.GrenadeHand.Child("Hand"),
                models =
                {
                    [BulletType.Grenade] = grenade.Child("Explosive", ProjectileShapes.Grenade),
                    [BulletType.SmokeGrenade] = grenade.Child("Smoke", ProjectileShapes.SmokeGrenade),
                    [BulletType.MolotovGrenade] = grenade.Child("Molotov", ProjectileShapes.Molotov),
                },
            }
        );
        // Sits on the rig because the animator is added to that same object below.
        rig.Rig.Add(new AnimationsEventsHandler { characterMotor = motor, grenade = rig.GrenadeHand });
        rig.Rig.Add(
            new AimLean
            {
                topBody = rig.TopBody,
                upright = rig.Upright,
                waist = rig.Waist,
                neck = rig.Neck,
            }
        );
        rig.Rig.Add(
            new WeaponCarry
            {
                myPlayer = motor,
                arms = rig.Arms,
                chest = rig.Torso.Pivot("Chest", (0, 0.4, 0)),
            }
        );
        // Creates the animator on the rig but this component on the root, and gives both the same
        // graph, so that they agree on states and parameters.
        motor.characterAnimation = root.Add(
            new CharacterAnimation
            {
                characterMotor = motor,
                animator = rig.Rig.Add(new Animator(RoosterAnimator.Graph)),
                animatorPrefab = RoosterAnimator.Graph,
                animatorCont = rig.Rig,
                topBody = rig.TopBody,
            }
        );
    }

    /// <summary>
    /// The gun records are looked up before the manager is added, so its defaults are already in
    /// place when it wakes.
    /// </summary>
    private static void AddWeapons(SceneObject root, RoosterRig rig, CharacterMotor motor) =>
        motor.playerWeaponManager = root.Add(
            new PlayerWeaponManager
            {
                myPlayer = motor,
                gunsContainer = rig.GunMount,
                fpsCamPivots = [rig.Eye],
                defaultGun = Guns.Record(Guns.Default),
                defaultCaptureFlagGun = Guns.Record(Guns.CaptureFlag),
                defaultBattleRoyaleGun = Guns.Record(Guns.BattleRoyale),
                defaultPlantBombGun = Guns.Record(Guns.PlantBomb),
                defaultSandboxGun = Guns.Record(Guns.Sandbox),
                MAX_GRENADES = 2,
                MAX_SMOKE_GRENADES = 1,
                MAX_MOLOTOV_GRENADES = 1,
            }
        );
}
