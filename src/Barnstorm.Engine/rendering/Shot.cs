namespace Barnstorm.Engine;

/// <summary>All that decides one picture: where it is taken from, through what lens, and what it shows.</summary>
public readonly record struct Shot()
{
    /// <summary>Where the eye is.</summary>
    public Vector3 Position { get; init; }

    /// <summary>Which way it looks.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; init; } = 60;

    /// <summary>Half the height of a view without perspective, in metres; none for a view with it.</summary>
    public float? OrthographicSize { get; init; }

    /// <inheritdoc cref="Camera.NearClip"/>
    public float NearClip { get; init; } = 0.3f;

    /// <inheritdoc cref="Camera.FarClip"/>
    public float FarClip { get; init; } = 1000;

    /// <inheritdoc cref="Camera.CullingMask"/>
    public LayerMask CullingMask { get; init; } = LayerMask.All;

    /// <summary>The colour behind everything; none for the sky.</summary>
    public Color? Background { get; init; }

    /// <inheritdoc cref="Camera.Foreground"/>
    public List<SceneObject>? Foreground { get; init; }

    /// <summary>When set, only this object is drawn, under studio lights. It need not be active or in a scene.</summary>
    public SceneObject? Subject { get; init; }

    /// <summary>The part of the world that gets shadows; none for what lies round the eye.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Turns world positions into positions as seen from the eye.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Half the width and height of the view, in metres, at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float depth, float aspect)
    {
        float halfHeight = OrthographicSize ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(halfHeight * aspect, halfHeight);
    }
}
