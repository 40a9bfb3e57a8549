namespace Barnstorm.Content;

/// <summary>
/// A rooster's bare skeleton, on which its body, clothes and guns hang. The origin is between the feet and +Z is forward.
/// The eye hangs on the aim alone, so waddling and dancing never shake the first-person view.
/// </summary>
public sealed class RoosterRig
{
    public const string EyeName = "FPSCamPivot";

    private readonly Dictionary<SceneObject, Vector3> places = [];

    private RoosterRig(SceneObject parent)
    {
        Rig = Bone(parent, nameof(Rig), 0, 0, 0);
        Body = Bone(Rig, nameof(Body), 0, 0, 0);

        Legs = Bone(Body, nameof(Legs), 0, 0, 0);
        LegL = Bone(Legs, nameof(LegL), -0.17f, 0.52f, 0);
        LegR = Bone(Legs, nameof(LegR), 0.17f, 0.52f, 0);
        FootL = Bone(LegL, nameof(FootL), -0.17f, 0.1f, 0);
        FootR = Bone(LegR, nameof(FootR), 0.17f, 0.1f, 0);

        TopBody = Bone(Body, nameof(TopBody), 0, 1.35f, 0);
        Eye = Bone(TopBody, EyeName, 0, 1.5f, 0.1f);
        Arms = Bone(TopBody, nameof(Arms), 0, 1.35f, 0);
        GunMount = Bone(Arms, nameof(GunMount), 0.31f, 1.15f, 0.68f);
        GrenadeHand = Bone(Arms, nameof(GrenadeHand), 0.36f, 1.22f, 0.62f);

        Upright = Bone(TopBody, nameof(Upright), 0, 1.35f, 0);
        Waist = Bone(Upright, nameof(Waist), 0, 0.6f, 0);
        Torso = Bone(Waist, nameof(Torso), 0, 0.6f, 0);
        WingL = Bone(Torso, nameof(WingL), -0.4f, 1.08f, 0);
        WingR = Bone(Torso, nameof(WingR), 0.4f, 1.08f, 0);
        Tail = Bone(Torso, nameof(Tail), 0, 0.9f, -0.4f);
        JetPackPivot = Bone(Torso, nameof(JetPackPivot), 0, 1, -0.44f);
        Neck = Bone(Torso, nameof(Neck), 0, 1.2f, 0.05f);
        Head = Bone(Neck, nameof(Head), 0, 1.2f, 0.05f);

        DanceHands = Bone(Torso, nameof(DanceHands), 0, 1, 0);
        DanceHandL = Bone(DanceHands, "LeftPiloHand", -0.55f, 1, 0.25f).Child("Mesh");
        DanceHandR = Bone(DanceHands, "RightPiloHand", 0.55f, 1, 0.25f).Child("Mesh");
        SitHands = Bone(Torso, nameof(SitHands), 0, 1, 0);
        SitHandL = Bone(SitHands, nameof(SitHandL), -0.3f, 0.9f, 0.45f);
        SitHandR = Bone(SitHands, nameof(SitHandR), 0.3f, 0.9f, 0.45f);

        GrenadeHand.SetActive(false);
        DanceHands.SetActive(false);
        SitHands.SetActive(false);
    }

    /// <summary>Carries the animator.</summary>
    public SceneObject Rig { get; }

    /// <summary>The whole bird; seat poses move it.</summary>
    public SceneObject Body { get; }
    public SceneObject Legs { get; }
    public SceneObject LegL { get; }
    public SceneObject LegR { get; }
    public SceneObject FootL { get; }
    public SceneObject FootR { get; }

    /// <summary>Everything but the legs; pitches with the aim.</summary>
    public SceneObject TopBody { get; }
    public SceneObject Eye { get; }
    public SceneObject Arms { get; }
    public SceneObject GunMount { get; }
    public SceneObject GrenadeHand { get; }

    /// <summary>Takes the aim's pitch back out, so that the waist and neck can each lean by a share of it.</summary>
    public SceneObject Upright { get; }
    public SceneObject Waist { get; }
    public SceneObject Torso { get; }
    public SceneObject WingL { get; }
    public SceneObject WingR { get; }
    public SceneObject Tail { get; }
    public SceneObject JetPackPivot { get; }
    public SceneObject Neck { get; }
    public SceneObject Head { get; }
    public SceneObject DanceHands { get; }
    public SceneObject DanceHandL { get; }
    public SceneObject DanceHandR { get; }
    public SceneObject SitHands { get; }
    public SceneObject SitHandL { get; }
    public SceneObject SitHandR { get; }

    public static RoosterRig Build(SceneObject parent) => new(parent);

    /// <summary>Where a bone is before anything moves it, measured from the feet.</summary>
    public Vector3 RestPlace(SceneObject bone) => places[bone];

    /// <summary>Adds a bone at a place measured from the feet.</summary>
    private SceneObject Bone(SceneObject parent, string name, float x, float y, float z)
    {
        var place = new Vector3(x, y, z);
        var bone = parent.Child(name, place - places.GetValueOrDefault(parent));
        places[bone] = place;
        return bone;
    }
}
