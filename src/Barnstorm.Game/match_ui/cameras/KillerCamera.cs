/*
 * Shows what follows a death. The killed event picks the killer as target and, for our own death,
 * hands it to CarOrPlayerSwitcher. SetTarget starts the PullBack routine, which moves the camera
 * itself while lookingFX keeps OnLateFrame out. After that OnLateFrame watches the target from a
 * fixed offset and looks for a living player whenever the target is gone.
 */
namespace Barnstorm.Game;

/// <summary>After our death, pulls back from the spot and then watches the killer, or whoever is still alive.</summary>
public sealed class KillerCamera : BaseCamera
{
    private const float PullBackDistance = 2.9f,
        PullBackRise = 0.65f,
        PullBackSeconds = 0.4f,
        HoldSeconds = 0.4f;
    private const float WallShare = 0.85f;
    /// <summary>
    /// Added in world axes, so the camera keeps to the same side whichever way the watched player
    /// faces.
    /// </summary>
    private static readonly Vector3 eyeOffset = new(-3, 1.92f, 0),
        focusOffset = new(0, 1.47f, 0);

    public SceneObject? target;

    /// <summary>
    /// While true, OnLateFrame leaves the pose alone. It stays true after the pull-back when the
    /// target is our own player.
    /// </summary>
    private bool lookingFX;

    public override void Enable()
    {
        base.Enable();
        Detach();
    }

    public override void Disable()
    {
        base.Disable();
        // A pull-back cut short cannot clear lookingFX itself, so it is reset below.
        StopAllRoutines();
        (Enabled, lookingFX, target) = (false, false, null);
    }

    public override void SetTarget(SceneObject? target)
    {
        Detach();
        this.target = target;
        // Two pull-backs at once would both write the pose.
        StopAllRoutines();
        StartRoutine(PullBack());
    }

    public void MoveToNextTarget()
    {
        var alive = GameController.instance.Players.Where(IsAlive).OrderBy(player => player.ViewID).ToList();
        if (!target.Exists() || alive.Count == 0)
            return;
        // Ordering by ViewID makes repeated calls walk through the living in turn: of three, index
        // 2 leads to 0. A target no longer alive gives -1, and so the first.
        target = alive[(alive.FindIndex(player => player.Object == target) + 1) % alive.Count].Object;
    }

    /// <summary>
    /// Takes the first living player in list order, and keeps the present target if there is none.
    /// </summary>
    public void SetRandomTarget() => target = GameController.instance.OrNull()?.Players.Find(IsAlive)?.Object ?? target;

    protected override void OnWake()
    {
        GameController.PlayerKilled += OnPlayerKilled;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        // The event handlers still run while the component is disabled, which is how our death can
        // bring it up.
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        GameController.PlayerKilled -= OnPlayerKilled;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
    }

    protected override void OnLateFrame()
    {
        if (lookingFX)
            return;
        if (target.OrNull() is not { } watched)
        {
            SetRandomTarget();
            return;
        }
        var focus = watched.Position + focusOffset;
        Object.Position = BeforeWalls(focus, watched.Position + eyeOffset);
        Object.LookAt(focus);
    }

    private static bool IsAlive(CharacterMotor player) => player.Exists() && player.IsAlive;

    /// <summary>Indoors the wanted place may lie behind a wall, from where there would be nothing to see.</summary>
    private static Vector3 BeforeWalls(Vector3 focus, Vector3 wanted) =>
        Physics.CastLine(focus, wanted, out var wall, LayerMask.Of(Layers.Default))
            ? Maths.Lerp(focus, wall.Point, WallShare)
            : wanted;

    private void OnPlayerKilled(CharacterMotor? player)
    {
        if (player == null)
        {
            Log.Error("OnPlayerKilled NULL");
            return;
        }
        // Our own death counts even while disabled, another's just when we are watching that
        // player. With no known killer the target stays.
        if (player.View.IsMine || Enabled && target == player.Object)
            target = player.LastKiller.OrNull()?.Object ?? target;
        if (player.View.IsMine)
            CarOrPlayerSwitcher.instance.ActivateKillercamera(target);
    }

    private void OnPlayerDisconnected(CharacterMotor player)
    {
        if (target == player.Object)
            SetRandomTarget();
    }

    private IEnumerator<Wait> PullBack()
    {
        lookingFX = true;
        var (start, facing) = (Object.Position, Object.Rotation);
        // Fixed before the first step, since the loop turns the camera and Forward with it.
        var retreat = Vector3.Up * PullBackRise - Object.Forward * PullBackDistance;
        var end = BeforeWalls(start, start + retreat);
        // A wall shortens the retreat but not its direction, so this still faces the starting
        // spot.
        var lookingBack = Quaternion.Look(-retreat);
        for (float t = 0; t < PullBackSeconds; t += Time.Delta)
        {
            Object.SetPose(Maths.Lerp(start, end, t / PullBackSeconds), Maths.Lerp(facing, lookingBack, t / PullBackSeconds));
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(HoldSeconds);
        // After a death by our own hand there is nobody to watch.
        lookingFX = target != null && target == ourPlayer?.Object;
    }
}
