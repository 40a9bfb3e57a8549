/*
 * Builds the tables of wearable items, each pairing a catalogue record with the template that
 * builds it and a picture for its thumbnail. The tables are static fields filled once, from the
 * model lists, by one small factory method per kind of garment; most of these go through Worn.
 * Install then registers the templates under their items' prefabPath, so that a worn item can be
 * built by name. What a garment hides or shows of its wearer is left to BreedLook callbacks, which
 * run against the wearer's breed and limbs.
 */
using static Barnstorm.Content.Palette;
using Plain = Barnstorm.Content.Wearable<Barnstorm.Game.BasePreviewPrefabItem>;

namespace Barnstorm.Content;

/// <summary>Everything that can be worn. The first item of each list is free, and is what a fresh profile wears.</summary>
internal static class Clothes
{
    /// <summary>
    /// Viewpoint for tail pictures. The figure faces positive z, so a negative z looks at it from
    /// the back.
    /// </summary>
    private static readonly Vector3 Behind = new(1, 0.35f, -0.75f);

    /// <summary>
    /// Indexed by the number of the SkinType, so the order must follow that enum and each breed
    /// needs a row. The breed numbered 3, for instance, gets price 250 and level 12; a breed
    /// numbered 12 would be out of range and stop the type from initialising.
    /// </summary>
    private static readonly (int Price, int Level)[] HeadOffers =
    [
        (0, 0),
        (40, 0),
        (90, 4),
        (250, 12),
        (50, 2),
        (110, 5),
        (75, 3),
        (130, 6),
        (320, 14),
        (160, 8),
        (200, 10),
        (400, 17),
    ];

    /// <summary>
    /// Static fields are filled in the order they are written, and the spread runs Head at once, so
    /// HeadOffers has to stand above this line. Behind must likewise stand above Tails.
    /// </summary>
    public static readonly Plain[] Heads = [.. Breeds.All.Select(Head)];
    public static readonly Wearable<SkinSuitPrefabItem>[] Bodies = [.. Suits.All];
    /// <summary>
    /// HatOwn leads the list because it stands for no hat: it brings back the breed's own crest and
    /// ears. Secret hats are built and registered like the rest, and a garment's Hidden flag
    /// decides whether its item is visible.
    /// </summary>
    public static readonly Plain[] Hats =
    [
        Free("HatOwn", root => LeavesShown(root, crest: true, ears: true), m => m.Face(Rooster)),
        .. HatModels.All.Select(Hat),
        .. HatModels.Secret.Select(Hat),
    ];
    public static readonly Plain[] Eyewear = [.. FaceModels.Eyewear.Select(OnEyes)];
    public static readonly Plain[] Eyeballs =
    [
        Free("OnlyNone", root => ShowsOwnEyes(root, true), m => m.Face(Rooster)),
        .. FaceModels.Eyeballs.Select(OtherEyes),
    ];
    public static readonly Plain[] Beaks =
    [
        Own("BeakOwn", BodyParts.Mouth, m => m.Face(Rooster)),
        .. FaceModels.Beaks.Select(Beak),
    ];
    public static readonly Plain[] Shoes =
    [
        Own("ShoesOwn", BodyParts.Foot, m => m.Paired(BodyParts.Foot(default))),
        .. ShoeModels.All.Select(Shoe),
    ];
    public static readonly Plain[] Tails =
    [
        Free("TailNone", root => ShowsOwnTail(root, true), m => m.Figure(Rooster), Behind),
        .. TailModels.All.Select(Tail),
    ];

    /// <summary>Front comes first: an empty slot travels as index 0, and Front is dressed last, so it replaces nothing.</summary>
    public static readonly Wearable<AttachmentItemPrefabData>[] Attachments =
    [
        .. AttachedAt(AttachmentPosType.Front, Anatomy.FrontPivot, AttachmentModels.Front, new(0.3f, 0.2f, 1)),
        .. AttachedAt(AttachmentPosType.Back, Anatomy.BackPivot, AttachmentModels.Back, new(0.5f, 0.25f, -1)),
        .. AttachedAt(AttachmentPosType.Side, Anatomy.SidePivot, AttachmentModels.Side, new(-1, 0.2f, 0.7f)),
        .. AttachedAt(AttachmentPosType.SideTop, Anatomy.SideTopPivot, AttachmentModels.SideTop, new(-0.6f, 0.25f, 1)),
    ];

    private static Breed Rooster => Breeds.Of(SkinType.Pilo);

    /// <summary>
    /// Heads are left out, since their templates build nothing: RoosterLook hangs the heads on the
    /// rig itself. Bodies and attachments need calls of their own because their item types differ
    /// from the plain one.
    /// </summary>
    public static void Install()
    {
        Register([.. Hats, .. Eyewear, .. Eyeballs, .. Beaks, .. Shoes, .. Tails]);
        Register(Bodies);
        Register(Attachments);
        Templates.Register(DressingBooth.Template);
    }

    private static void Register<T>(Wearable<T>[] list)
        where T : BasePreviewPrefabItem
    {
        // The key is the item's prefabPath, so two items with the same path would compete for one
        // name.
        foreach (var (item, template) in list)
            Templates.Register(template, item.prefabPath);
    }

    private static Plain Head(Breed breed)
    {
        // The build step is empty on purpose; the id is the enum name, which is also the name
        // RoosterLook gives the head's object.
        var (price, level) = HeadOffers[(int)breed.Type];
        return Wearable.Of(new BasePreviewPrefabItem { id = breed.Type.ToString() }, price, level, _ => { }, m => m.Face(breed));
    }

    /// <summary>
    /// KeepsCrest steers both the picture and the worn hat, so the thumbnail agrees with what is
    /// seen in play.
    /// </summary>
    private static Plain Hat(Garment hat) =>
        Worn(
            hat,
            Anatomy.HatPivot,
            (m, shape) => m.Face(Rooster, crest: hat.KeepsCrest).With(shape),
            root => LeavesShown(root, hat.KeepsCrest, ears: !hat.CoversEars)
        );

    /// <summary>
    /// Leaves the breed's eyes on beneath the garment. The HideBeak component is added just for
    /// garments that cover the beak, and the picture drops the mouth in the same case.
    /// </summary>
    private static Plain OnEyes(Garment eyes) =>
        Worn(
            eyes,
            Anatomy.EyesPivot,
            (m, shape) => m.Face(Rooster, crest: false, mouth: !eyes.HidesBeak).With(shape),
            root =>
            {
                if (eyes.HidesBeak)
                    root.Add<HideBeak>();
            }
        );

    /// <summary>
    /// Replaces the eyeballs themselves, so the wearer's own eyes are switched off and the picture
    /// places head and mouth without them.
    /// </summary>
    private static Plain OtherEyes(Garment eyes) =>
        Worn(
            eyes,
            Anatomy.EyesPivot,
            (m, shape) => m.Place(Rooster.Head).Place(Rooster.Mouth).With(shape),
            root => ShowsOwnEyes(root, false)
        );

    /// <summary>
    /// Needs no extra step to hide the breed's beak: that beak is itself an item, BeakOwn, in the
    /// same slot.
    /// </summary>
    private static Plain Beak(Garment beak) =>
        Worn(beak, Anatomy.BeakPivot, (m, shape) => m.Face(Rooster, crest: false, mouth: false).With(shape));

    private static Plain Shoe(Garment shoe) => Worn(shoe, default, (m, shape) => m.Paired(new Model(shape)));

    /// <summary>
    /// The with expression copies the breed, so the picture gets the new tail while the shared
    /// breed keeps its own.
    /// </summary>
    private static Plain Tail(Garment tail) =>
        Worn(
            tail,
            default,
            (m, shape) => m.Figure(Rooster with { Tail = new Model(shape) }),
            root => ShowsOwnTail(root, false),
            Behind
        );

    /// <summary>
    /// Common path for garments modelled in place on the body. The slot already sits at the pivot,
    /// so the shape is moved back by the same amount: a point modelled exactly at the pivot lands
    /// on the item's origin. The picture gets the unmoved shape, because there it is drawn on a
    /// whole head or figure.
    /// </summary>
    private static Plain Worn(
        Garment garment,
        Xyz pivot,
        Action<Model, Action<Model>> picture,
        Action<SceneObject>? extras = null,
        Vector3? from = null
    )
    {
        var model = new Model(m => m.At(pivot * -1, garment.Shape));
        return Wearable.Of(
            new BasePreviewPrefabItem { id = garment.Id, visible = !garment.Hidden },
            garment.Price,
            garment.Level,
            Build,
            m => picture(m, garment.Shape),
            from
        );

        void Build(SceneObject root)
        {
            // Garments hung at the eyes cast no shadow; those at other pivots do.
            root.AddModel(model, shadow: pivot != Anatomy.EyesPivot);
            extras?.Invoke(root);
        }
    }

    /// <summary>
    /// Price 0 and level 0 make the item available from the start.
    /// </summary>
    private static Plain Free(string id, Action<SceneObject> build, Action<Model> picture, Vector3? from = null) =>
        Wearable.Of(new BasePreviewPrefabItem { id = id }, 0, 0, build, picture, from);

    /// <summary>The item that stands for wearing nothing in a slot where every breed has something of its own.</summary>
    private static Plain Own(string id, Func<SkinType, Model> part, Action<Model> picture) =>
        Free(id, root => ShowByBreed(root, part), picture);

    private static void ShowByBreed(SceneObject root, Func<SkinType, Model> part)
    {
        // Starts with the default breed's part, so there is a mesh before the breed is known; the
        // callback then swaps the mesh in the same renderer whenever a breed is applied.
        var renderer = root.AddMesh(part(default).Mesh);
        root.Add(new BreedLook((type, _) => renderer.Mesh = part(type).Mesh));
    }

    /// <summary>What a hat leaves to be seen of the head's own growth.</summary>
    private static void LeavesShown(SceneObject hat, bool crest, bool ears)
    {
        // Without a crest no renderer is made at all, so nothing has to be hidden later.
        if (crest)
            ShowByBreed(hat, BodyParts.Crest);
        // Set for true as well as false, so that a hat which leaves the ears free brings them back
        // after one that covered them. Without limbs the assignment is skipped.
        hat.Add(new BreedLook((_, limbs) => limbs?.ears.Enabled = ears));
    }

    /// <summary>
    /// OnlyNone passes true and thereby undoes what another pair of eyeballs switched off.
    /// </summary>
    private static void ShowsOwnEyes(SceneObject root, bool shown) =>
        root.Add(new BreedLook((_, limbs) => limbs?.eyes.Enabled = shown));

    private static void ShowsOwnTail(SceneObject root, bool shown) =>
        root.Add(new BreedLook((_, limbs) => limbs?.tail.Enabled = shown));

    private static IEnumerable<Wearable<AttachmentItemPrefabData>> AttachedAt(
        AttachmentPosType slot,
        Xyz pivot,
        Garment[] garments,
        Vector3 from
    )
    {
        // Each slot opens with its own empty item, such as FrontNone, which is free and builds
        // nothing. Its picture puts the struck-through ring at 1.45 times the pivot, out beyond
        // the body.
        var nothing = new AttachmentItemPrefabData { id = $"{slot}None", posType = slot };
        yield return Wearable.Of(
            nothing,
            0,
            0,
            _ => { },
            m => m.Figure(Rooster).At((0, 0.6, 0) + Anatomy.Torso + pivot * 1.45, sign => sign.Forbidden(from)),
            from
        );
        foreach (var garment in garments)
        {
            // One model serves both picture and default build. A garment with a Build of its own,
            // such as the flight packs, replaces that default to add moving parts or effects.
            var model = new Model(garment.Shape);
            var item = new AttachmentItemPrefabData { id = garment.Id, posType = slot };
            yield return Wearable.Of(
                item,
                garment.Price,
                garment.Level,
                garment.Build ?? (root => root.AddModel(model)),
                m => m.Place(model),
                from
            );
        }
    }

    /// <summary>
    /// Describes one shoe, 0.15 to the side and turned 10 degrees, and lets Mirror supply the
    /// other.
    /// </summary>
    private static Model Paired(this Model m, Model shoe) => m.Mirror(side => side.Place(shoe, (-0.15, 0, 0), (0, -10, 0)));

    /// <summary>A struck-through ring that marks which slot an item empties.</summary>
    private static Model Forbidden(this Model m, Vector3 facing) =>
        m.At(
            facing * 0.25f,
            Quaternion.Look(facing).EulerAngles,
            sign =>
                sign.Ring(0.27, 0.055, Red.Glowing(0.5), default, (90, 0, 0), 18)
                    .Rod((-0.19, -0.19, 0), (0.19, 0.19, 0), 0.05, Red.Glowing(0.5))
        );
}
