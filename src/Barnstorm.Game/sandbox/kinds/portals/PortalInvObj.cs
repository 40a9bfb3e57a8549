/*
 * Sends things that touch the entry to the exit, and keeps the exit's pose in the entry's own
 * saved data. Each end notes what entered it and when; the other end reads that note through
 * PortalPassage.JustLeft, so an arrival is not sent straight back. OnStart restores the exit's
 * pose, and OnDestroy removes the exit while still in a room.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>The entry of a portal. Its exit stands apart, is carried on its own, and lives and dies with it.</summary>
public sealed class PortalInvObj : InventoryObject, IChildTriggerHandler
{
    private const float SelfRemoval = 9999;

    public PortalOutObj portalOut = null!;
    public SoundSource? audioSource;

    /// <summary>Where things that enter the exit come out, beside the entry.</summary>
    public SceneObject outPos = null!;
    public float lastTrigTime;
    public SceneObject? lastTrigGO;

    protected override void OnStart()
    {
        base.OnStart();
        // The data follows the order GetExtraDataArrayToSave writes: state, exit position, exit
        // angles. Text that cannot be read leaves that half of the pose as it was.
        if (!View.IsMine || SpawnExtraData is not { Length: >= 3 } data || !portalOut.Exists())
            return;
        if (StringToVector3(data[1]) is { } position)
            portalOut.Object.Position = position;
        if (StringToVector3(data[2]) is { } angles)
            portalOut.Object.Euler = angles;
    }

    public override void CheckInteractableInstantiationData() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Network.InRoom && portalOut.Exists())
            portalOut.Object.Destroy();
    }

    /// <summary>A position or angles saved as "(x, y, z)"; none when the text does not hold three numbers.</summary>
    public static Vector3? StringToVector3(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        if (text.StartsWith('(') && text.EndsWith(')'))
            text = text[1..^1];
        var parts = text.Split(',');
        Span<float> numbers = stackalloc float[3];
        if (parts.Length < 3)
            return null;
        // The space after a comma passes because NumberStyles.Float allows leading white space.
        // NaN and infinities are refused, and parts after the third are ignored.
        for (int i = 0; i < 3; i++)
            if (
                !float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])
                || !float.IsFinite(numbers[i])
            )
                return null;
        return new Vector3(numbers[0], numbers[1], numbers[2]);
    }

    /// <summary>
    /// The invariant culture keeps decimal commas out, which StringToVector3 would split on.
    /// </summary>
    public static string Vector3ToString(Vector3 value) =>
        string.Create(CultureInfo.InvariantCulture, $"({value.X:F3}, {value.Y:F3}, {value.Z:F3})");

    public override string[]? GetExtraDataArrayToSave() =>
        [
            $"{interactionState}",
            Vector3ToString(portalOut.Exists() ? portalOut.Object.Position : Object.Position),
            Vector3ToString(portalOut.Exists() ? portalOut.Object.Euler : Object.Euler),
        ];

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (!portalOut.Exists())
        {
            ApplyDamage(SelfRemoval, -1);
            return;
        }
        if (otherCollider == Object || otherCollider == portalOut.Object || !PortalPassage.IsOurs(otherCollider))
            return;
        // Checks the exit's note, not this end's: a thing that entered the exit at 10.0 s is
        // ignored here at 10.8 s, but may pass from 11.5 s.
        if (PortalPassage.JustLeft(otherCollider, portalOut.lastTrigGO, portalOut.lastTrigTime))
            return;
        (lastTrigGO, lastTrigTime) = (otherCollider, Time.Now);
        PortalPassage.Send(otherCollider, Object, portalOut.Object, portalOut.outPos);
        PlaySFX();
        portalOut.PlaySFX();
    }

    public void PlaySFX() => audioSource?.Play();
}
