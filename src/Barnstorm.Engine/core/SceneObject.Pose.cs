using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private List<IMoveWatcher>? watchers;

    // Everything below a stale object is stale too, so marking can stop at the first one it meets.
    private bool isStale = true;

    // Set whenever a child works its pose out; while it is clear, every child is stale and marking need not visit them.
    private bool hasFreshChild;

    /// <summary>The position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value || Refuses(value.AllFinite))
                return;
            field = value;
            Invalidate();
        }
    }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation
    {
        get;
        set
        {
            var lengthSquared = value.LengthSquared();
            if (field == value || Refuses(float.IsNormal(lengthSquared)))
                return;
            // Products of many rotations drift off unit length, which would scale the object.
            field =
                MathF.Abs(lengthSquared - 1) > 1e-4f ? Quaternion.Normalize(value) : value;
            Invalidate();
        }
    } = Quaternion.Identity;

    /// <summary>The scale along the object's own axes; negative values mirror it.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value || Refuses(value.AllFinite))
                return;
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees, read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The scales of this object and all above it, multiplied axis by axis.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
        set => LocalScale = Parent is not null && value / Parent.WorldScale is { AllFinite: true } local ? local : value;
    }

    /// <summary>The world rotation in degrees, read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The way the object faces. Setting it turns the object, keeping it upright.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    /// <summary>The object's right, in the world.</summary>
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>The object's up, in the world.</summary>
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes row vectors from the object's space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>A point of the object's space, in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A point of the world, in the object's space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>A direction of the object's space, in the world, at the same length.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    /// <summary>A direction of the world, in the object's space, at the same length.</summary>
    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Sets the world position and rotation.</summary>
    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the object to face a point; nothing happens if it stands on that point.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Look(point - Position, up);
    }

    /// <summary>Turns the object about its own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Swings the object round a world axis through a point.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Tells the watcher whenever the world pose or the layer changes.</summary>
    public void Watch(IMoveWatcher watcher)
    {
        RefreshPose();
        (watchers ??= []).Add(watcher);
    }

    private bool Refuses(bool isFinite)
    {
        if (!isFinite)
            Log.Warning($"'{Name}' was given a pose that is not finite, and keeps its own.");
        return !isFinite;
    }

    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        if (hasFreshChild)
        {
            hasFreshChild = false;
            // Marking only takes note, so the children cannot change under it.
            foreach (var child in CollectionsMarshal.AsSpan(children))
                child.Invalidate();
        }
        for (var i = 0; i < watchers?.Count; i++)
            watchers[i].OnMoved();
    }

    private void RefreshPose()
    {
        if (!isStale)
            return;
        isStale = false;
        worldMatrix = Matrix4x4.Pose(LocalPosition, LocalRotation, LocalScale);
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is null)
            return;
        Parent.hasFreshChild = true;
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * worldRotation;
        worldScale *= Parent.worldScale;
    }
}
