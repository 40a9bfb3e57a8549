/*
 * Assembles the wearable bodies, joining the torso, limb and hand models of BodyParts with the
 * colours of a breed and, where there is one, a costume. Bare and Dressed both go through Suit,
 * which makes the item, its template and its picture. Limbs picks the colours for the worn suit
 * and for the Figure in the picture alike. DefaultBody takes another path and swaps the mesh of
 * one torso each time BreedLook calls back with a type.
 */
using System.Collections.Concurrent;

namespace Barnstorm.Content;

/// <summary>Bodies: each breed's bare one, the costumes and the creatures, with the hands that go with them.</summary>
internal static class Suits
{
    private static readonly ConcurrentDictionary<(Paint, Paint, int), Template> Hands = [];

    /// <summary>Each breed's bare body comes before its other suits, which makes it the default.</summary>
    public static IEnumerable<Wearable<SkinSuitPrefabItem>> All =>
        [.. Breeds.All.Select(Bare), .. CostumeModels.All.Select(Dressed), .. CreatureModels.All.Select(CreatureSuit.Of)];

    /// <summary>
    /// Suits with the same mitt, cuff and side share one template. The side becomes the X scale of
    /// the model, so it must be 1 for a right hand and -1 for a left one.
    /// </summary>
    public static Template Hand(Paint mitt, Paint cuff, int side) =>
        Hands.GetOrAdd(
            (mitt, cuff, side),
            look =>
                new("Hand", root => root.AddMesh(BodyParts.Hand(look).Mesh, shadow: false).DrawDistance = Anatomy.FaceDistance)
        );

    /// <summary>The body of a figure that wears no suit, whichever head it has.</summary>
    public static void DefaultBody(SceneObject body, BodyLimbs limbs)
    {
        var torso = body.AddMesh(null);
        void Show(SkinType type)
        {
            torso.Mesh = BodyParts.Torso(type).Mesh;
            Limbs(Breeds.Of(type), null).ShowOn(limbs);
        }
        // The torso starts without a mesh, so this shows the default type until BreedLook first
        // calls back.
        Show(default);
        body.Add(new BreedLook((type, _) => Show(type)));
    }

    /// <summary>The whole figure standing on the origin, for pictures and for scenery.</summary>
    public static Model Figure(this Model m, Breed breed, Model? torso = null, Costume? costume = null, Action<Model>? hat = null)
    {
        // The arm is left out because the figure stands with its wings folded. Heights count from
        // the ground: the skull's middle is at 1.2 + 0.27 = 1.47.
        var (wing, _, leg, tail) = Limbs(breed, costume);
        return m.Place(torso ?? BodyParts.Torso(breed.Type), (0, 0.6, 0))
            .At(
                (0, 1.2, 0.05) + Anatomy.Skull,
                default,
                Anatomy.HeadScale,
                head => head.Face(breed, crest: hat is null).With(hat ?? (_ => { }))
            )
            .Place(tail, (0, 0.9, -0.4))
            .Mirror(side =>
                side.Place(wing, (0.4, 1.08, 0)).Place(leg, (0.17, 0.52, 0)).Place(BodyParts.Foot(breed.Type), (0.17, 0, 0))
            );
    }

    /// <summary>A breed's head round the origin, with its own eyes.</summary>
    public static Model Face(this Model m, Breed breed, bool crest = true, bool mouth = true)
    {
        // Eyes are modelled round their pivot, so they are moved back to it here; the other parts
        // already lie round the skull.
        m.Place(breed.Head).Place(BodyParts.Eyes(breed.Iris), Anatomy.EyesPivot);
        if (breed.Ears is not null)
            m.Place(breed.Ears);
        if (crest)
            m.Place(breed.Crest);
        return mouth ? m.Place(breed.Mouth) : m;
    }

    private static Wearable<SkinSuitPrefabItem> Bare(Breed breed) => Suit(breed, "Bare", () => BodyParts.Torso(breed.Type), null);

    private static Wearable<SkinSuitPrefabItem> Dressed(Costume costume)
    {
        var breed = Breeds.Of(costume.Breed);
        var torso = new Model(m => m.At(Anatomy.Torso, t => costume.Torso(t)));
        return Suit(breed, costume.Name, () => torso, costume);
    }

    private static Wearable<SkinSuitPrefabItem> Suit(Breed breed, string name, Func<Model> torso, Costume? costume)
    {
        // Without sleeves the cuff takes the accent, whereas Limbs then gives the arm the coat.
        var (mitt, cuff) = (costume?.Gloves ?? breed.Coat, costume?.Sleeves ?? breed.Accent);
        var item = new SkinSuitPrefabItem
        {
            id = $"Suit{breed.Type}{name}",
            skinType = breed.Type,
            leftHandPrefab = Hand(mitt, cuff, side: -1),
            rightHandPrefab = Hand(mitt, cuff, side: 1),
        };
        return Wearable.Of(
            item,
            costume?.Price ?? 0,
            costume?.Level ?? 0,
            root => root.AddModel(torso()).Add(new BreedLook((_, limbs) => Limbs(breed, costume).ShowOn(limbs))),
            picture => picture.Figure(breed, torso(), costume)
        );
    }

    /// <summary>
    /// Only birds get feathers under the arm and thin shanks in the colour of their feet. Trousers
    /// colour the thigh alone.
    /// </summary>
    private static LimbModels Limbs(Breed breed, Costume? costume) =>
        new(
            BodyParts.Wing((costume?.Sleeves ?? breed.Coat, breed.Accent, !breed.IsBird)),
            BodyParts.Arm((costume?.Sleeves ?? breed.Coat, breed.IsBird ? breed.Accent : null)),
            BodyParts.Leg((costume?.Trousers ?? breed.Coat, breed.IsBird ? breed.Feet : breed.Coat, breed.IsBird)),
            breed.Tail
        );

    private sealed record LimbModels(Model Wing, Model Arm, Model Leg, Model Tail)
    {
        /// <summary>
        /// With no limbs the call is skipped, and the meshes are not even asked for.
        /// </summary>
        public void ShowOn(BodyLimbs? limbs) => limbs?.Show(Wing.Mesh, Arm.Mesh, Leg.Mesh, Tail.Mesh, head: true);
    }
}
