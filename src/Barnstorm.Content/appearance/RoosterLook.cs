/*
 * Fits a bare RoosterRig with renderers for its limbs, a head per breed and a slot for each kind
 * of clothing. Dress, for players, and BuildWardrobe, for other figures, both go through Furnish,
 * which fills the same Wardrobe fields; Dress then adds what a player's character needs besides.
 * AddArms is a later step, because it uses the limbs that Furnish made and the player's weapon
 * manager. Meshes mostly start out null and are filled in when a breed or a suit is applied.
 */
namespace Barnstorm.Content;

/// <summary>Hangs the heads, the default body and the pivots for clothes on a <see cref="RoosterRig"/>.</summary>
public static class RoosterLook
{
    /// <summary>Gives a player's character its look. The caller sets <c>myPlayer</c>.</summary>
    public static PlayerClothingManager Dress(SceneObject root, RoosterRig rig)
    {
        var clothing = Furnish(
            root,
            rig,
            new PlayerClothingManager
            {
                ArmsContainer = rig.Arms,
                LegsContainer = rig.Legs,
                legs = rig.Legs,
                topBody = rig.TopBody,
                JetPackPivot = rig.JetPackPivot,
                sitLayHandLContainer = rig.SitHandL,
                sitLayHandRContainer = rig.SitHandR,
            }
        );

        // Climbs from the scaling pivot past its Holder to the slot's container, the two levels
        // that Slot builds. It is read here while each holder still hangs in its own slot; a
        // change to that nesting has to be made in both places.
        SceneObject Container(ClothingSlot slot) => clothing.ScalingPivot(slot).Parent!.Parent!;
        clothing.HatScalingPivot_Container0 = Container(ClothingSlot.Hat);
        clothing.EyesScalingPivot_Container0 = Container(ClothingSlot.Eyes);
        clothing.EyesOnlyScalingPivot_Container0 = Container(ClothingSlot.EyesOnly);
        clothing.BeakScalingPivot_Container0 = Container(ClothingSlot.Beak);
        clothing.AttackBackScalingPivot_Container0 = Container(ClothingSlot.AttachBack);
        clothing.AttackSideTopScalingPivot_Container0 = Container(ClothingSlot.AttachSideTop);
        clothing.AttackSideScalingPivot_Container0 = Container(ClothingSlot.AttachSide);
        clothing.AttackFrontPivot_Container0 = Container(ClothingSlot.AttachFront);
        // The left shoe's pivot gets the right one as its source, so this line needs both slots to
        // exist.
        clothing.leftShoesScalingPivot.Add(new RightShoesTransformCopy { rightShoesPivot = clothing.rightShoesScalingPivot });
        return clothing;
    }

    /// <summary>Gives a dressed character the arms that follow its hands. It needs its weapon manager by now.</summary>
    public static void AddArms(RoosterRig rig, CharacterMotor player, BodyLimbs limbs)
    {
        // Left first, then right, in the same order as limbs.wings from Pair.
        limbs.arms =
        [
            Arm(rig.WingL, limbs.wings[0], BaseWeaponScript.LeftHandPath, [rig.SitHandL]),
            Arm(rig.WingR, limbs.wings[1], BaseWeaponScript.RightHandPath, [rig.SitHandR, rig.GrenadeHand]),
        ];
        // In a match nothing subscribes, and the gun keeps its aimed pose. In the menu the stance
        // is taken anew at each weapon switch, since it depends on the gun now held.
        if (ScreenManager.IsInMenuScene())
            player.playerWeaponManager.WeaponSwitched += () => MenuStance.Take(rig, player.playerWeaponManager.CurrentWeapon!);

        MeshRenderer Arm(SceneObject wingBone, MeshRenderer wing, string gunHandPath, SceneObject[] otherHands)
        {
            // The anatomy's points describe the right side. A wing bone at negative x gives (-1,
            // 1, 1), which mirrors shoulder and wrist to the left; a bone at exactly x 0 would
            // pull both to the middle.
            Xyz side = (Math.Sign(wingBone.LocalPosition.X), 1, 1);
            // The renderer has no mesh yet and hangs under the rig's Arms, while the shoulder it
            // reaches from is a pivot on the torso.
            var arm = rig.Arms.Child("Arm").AddMesh(null);
            arm.Object.Add(
                new ArmReach
                {
                    myPlayer = player,
                    arm = arm,
                    wing = wing,
                    shoulder = rig.Torso.Pivot("Shoulder", Anatomy.Shoulder * side),
                    shoulderInOwnView = Anatomy.ShoulderInOwnView * side,
                    wristInHand = Anatomy.Wrist * side,
                    gunHandPath = gunHandPath,
                    otherHands = otherHands,
                }
            );
            return arm;
        }
    }

    /// <summary>Gives a figure that is no player, such as a mannequin, the look of a plain rooster that can be dressed.</summary>
    public static Wardrobe BuildWardrobe(SceneObject root, RoosterRig rig) => Furnish(root, rig, new Wardrobe());

    /// <summary>
    /// The order matters: the limbs come first because the default body is given them, the slots
    /// next, then the eyes, which need a slot's holder, and then the heads, which write to the
    /// eyes. The wardrobe is added to the root last, when its fields are filled.
    /// </summary>
    private static T Furnish<T>(SceneObject root, RoosterRig rig, T wardrobe)
        where T : Wardrobe
    {
        // Heads and face slots hang below this scaled pivot, so head and headwear grow together.
        var skull = rig.Head.Pivot("Skull", Anatomy.Skull, scale: Anatomy.HeadScale);
        var heads = skull.Child("Heads");
        var suits = rig.Torso.Child("Suit");
        // These renderers are shared by all breeds and suits, which swap meshes in them. The ears
        // sit beside the heads, not within one, so they stay when the active head changes.
        wardrobe.limbs = root.Add(
            new BodyLimbs
            {
                wings = Pair(rig.WingL, rig.WingR, "Wing"),
                legs = Pair(rig.LegL, rig.LegR, "Shank"),
                tail = rig.Tail.Child("OwnTail").AddMesh(null),
                heads = heads,
                ears = heads.Child("Ears").AddMesh(null),
            }
        );
        Suits.DefaultBody(suits.Child("DefaultBody"), wardrobe.limbs);

        var hat = Slot(skull, "Hat", Anatomy.HatPivot, out wardrobe.hatScalingPivot);
        var eyes = Slot(skull, "Eyes", Anatomy.EyesPivot, out wardrobe.eyesScalingPivot);
        var eyesOnly = Slot(skull, "EyesOnly", Anatomy.EyesPivot, out wardrobe.eyesOnlyScalingPivot);
        var beak = Slot(skull, "Beak", Anatomy.BeakPivot, out wardrobe.beakScalingPivot);
        var tail = Slot(rig.Tail, "Tail", default, out wardrobe.tailScalingPivot);
        var leftShoe = Slot(rig.FootL, "LeftShoe", Anatomy.Sole, out wardrobe.leftShoesScalingPivot);
        var rightShoe = Slot(rig.FootR, "RightShoe", Anatomy.Sole, out wardrobe.rightShoesScalingPivot);
        // On this bone the body slots need Anatomy.Torso added to their pivots. A creature suit
        // leaves it out, because its torso is its own origin.
        var back = Slot(rig.Torso, "Back", Anatomy.Torso + Anatomy.BackPivot, out wardrobe.attachmentsBackScalingPivot);
        var side = Slot(rig.Torso, "Side", Anatomy.Torso + Anatomy.SidePivot, out wardrobe.attachmentsSideScalingPivot);
        var sideTop = Slot(
            rig.Torso,
            "SideTop",
            Anatomy.Torso + Anatomy.SideTopPivot,
            out wardrobe.attachmentsSideTopScalingPivot
        );
        var front = Slot(rig.Torso, "Front", Anatomy.Torso + Anatomy.FrontPivot, out wardrobe.attachmentsFrontScalingPivot);

        // Beside the scaling pivot, so that they move to a creature suit's face with it.
        var ownEyes = wardrobe.eyesOnlyScalingPivot.Parent!.Child("OwnEyes");
        ownEyes.Add<EyeBlink>();
        wardrobe.limbs.eyes = ownEyes.AddMesh(null, shadow: false);

        wardrobe.limbs.eyes.DrawDistance = Anatomy.FaceDistance;

        // The entries differ in head, hands and kill effects; the slot containers are the same
        // objects in each, so worn items need not move when the breed changes. The first head
        // writes to limbs.eyes at once, so that renderer must already be set.
        foreach (var breed in Breeds.All)
            wardrobe.headSkins.Add(
                new()
                {
                    skinType = breed.Type,
                    head = Head(wardrobe.limbs, breed),
                    hatsContainer = hat,
                    eyesContainer = eyes,
                    eyesOnlyContainer = eyesOnly,
                    beaksContainer = beak,
                    tailsContainer = tail,
                    gunsContainer = rig.GunMount,
                    leftShoespivot = leftShoe,
                    rightShoePivot = rightShoe,
                    attachmentsBackPivot = back,
                    attachmentsSidePivot = side,
                    attachmentsSideTopPivot = sideTop,
                    attachmentsFrontPivot = front,
                    skinSuitParentPivot = suits,
                    leftHandPrefab = Suits.Hand(breed.Coat, breed.Accent, side: -1),
                    rightHandPrefab = Suits.Hand(breed.Coat, breed.Accent, side: 1),
                    KillFXs = KillEffects.Of(breed),
                }
            );
        return root.Add(wardrobe);
    }

    /// <summary>Only the first head is shown; the others get their meshes when they are first worn.</summary>
    private static SceneObject Head(BodyLimbs limbs, Breed breed)
    {
        var head = limbs.heads.Child(breed.Type.ToString());
        var skull = head.AddMesh(null);
        // Every head is a modelled one, and leaves room for the eyes, the beak and a hat.
        head.Add(
            new Skin
            {
                meshType = MeshType.Mesh,
                MeshSkin = head,
                canWearEyes = true,
                canWearSmile = true,
                canWearHat = true,
            }
        );
        // Writes this breed's eyes and ears into the shared renderers. A breed without ears writes
        // null, which clears those of the breed before.
        void Show() =>
            (skull.Mesh, limbs.ears.Mesh, limbs.eyes.Mesh) = (breed.Head.Mesh, breed.Ears?.Mesh, BodyParts.Eyes(breed.Iris).Mesh);
        // The default is the enum's zero value, so that breed's head is active and filled from the
        // start, while the rest stay off with empty meshes.
        head.SetActive(breed.Type == default);
        if (head.ActiveSelf)
            Show();
        // Fills the meshes again whenever the look is applied, so a head put back on takes over
        // the eyes and ears from the last one.
        head.Add(new BreedLook((_, _) => Show()));
        return head;
    }

    /// <summary>Builds a slot's container. All heads share it, and its first child is the anchor of every item.</summary>
    private static SceneObject Slot(SceneObject bone, string name, Xyz at, out SceneObject scalingPivot)
    {
        var container = bone.Pivot(name + "Slot", at);
        // Has to be added before the Holder, as the first child is taken for the anchor.
        container.Child("Anchor");
        // The Holder in between can be moved with all it carries, while the container and its
        // anchor stay on the bone.
        scalingPivot = container.Child("Holder").Child(name + "ScalingPivot");
        return container;
    }

    /// <summary>
    /// Returns left at index 0 and right at 1, an order AddArms relies on. The left pivot is
    /// mirrored, so one mesh fits both sides and the bone itself keeps its scale.
    /// </summary>
    private static MeshRenderer[] Pair(SceneObject left, SceneObject right, string name) =>
        [left.Pivot(name, scale: (-1, 1, 1)).AddMesh(null), right.Pivot(name).AddMesh(null)];
}
