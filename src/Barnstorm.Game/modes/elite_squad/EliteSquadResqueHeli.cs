namespace Barnstorm.Game;

/// <summary>The rescue helicopter. It is moved by its flight animation alone, takes no damage, and tells the mission who boards.</summary>
public sealed class EliteSquadResqueHeli : HelicopterController
{
    private const int SoundFrames = 2;

    /// <summary>Where its screen marker points.</summary>
    public SceneObject hudPivot = null!;
    public SceneObject? ladder;

    public override void ApplyDamage(float val, int fromWhom) { }

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        rb.IsKinematic = true;
        base.OnPlayerSitMeRPC(playerViewId);
        // Every copy knows a passenger's seat, but only the pilot's own copy knows the pilot's; the monsters run on the
        // master's copy, and must find the pilot as safe aboard as a passenger.
        if (Rider(playerViewId) is { } pilot)
            pilot.myCar = this;
        Boarded(playerViewId);
    }

    public override void OnPassengerSitMe(int playerViewId)
    {
        rb.IsKinematic = true;
        base.OnPassengerSitMe(playerViewId);
        Boarded(playerViewId);
    }

    public override void EnablePhysics(bool enable) => (rb.IsKinematic, rb.UseGravity) = (true, false);

    public void OnMoveToGeneralKoKoBase()
    {
        ladder?.SetActive(false);
        StartRoutine(PlaySound());
    }

    protected override void OnEnable() => HelicopterSound.Play();

    protected override void OnPhysicsStep() => rb.IsKinematic = true;

    private void Boarded(int playerViewId)
    {
        if (Rider(playerViewId) is { } player && EliteSquadResqueManager.instance.Exists())
            EliteSquadResqueManager.instance.OnSomePlayerSitHeli(player);
        HelicopterSound.Play();
    }

    private static CharacterMotor? Rider(int playerViewId) => Network.FindView(playerViewId)?.Get<CharacterMotor>();

    private IEnumerator<Wait> PlaySound()
    {
        for (int frame = 0; frame < SoundFrames; frame++)
        {
            HelicopterSound.Play();
            yield return Wait.Frame;
        }
    }
}
