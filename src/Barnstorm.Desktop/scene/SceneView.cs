namespace Barnstorm.Desktop;

/// <summary>A shot fitted to a target.</summary>
internal readonly struct SceneView
{
    /// <param name="shot">What to show.</param>
    /// <param name="width">The target's width.</param>
    /// <param name="height">The target's height.</param>
    /// <param name="topRowFirst">Whether the target is a texture, which is stored the other way up than the window.</param>
    public SceneView(in Shot shot, int width, int height, bool topRowFirst)
    {
        Shot = shot;
        Width = width;
        Height = height;
        TopRowFirst = topRowFirst;
        HalfSize = shot.HalfSizeAt(1, (float)width / height);

        (float near, float far) = (shot.NearClip, shot.FarClip);
        var lens = new Matrix4x4 { M11 = 1 / HalfSize.X, M22 = (topRowFirst ? -1 : 1) / HalfSize.Y };
        if (shot.OrthographicSize is null)
            (lens.M33, lens.M43, lens.M34) = ((far + near) / (far - near), -2 * far * near / (far - near), 1);
        else
            (lens.M33, lens.M43, lens.M44) = (2 / (far - near), -(far + near) / (far - near), 1);
        ViewProjection = shot.View * lens;
        Frustum = new Frustum(ViewProjection);
    }

    public Shot Shot { get; }
    public int Width { get; }
    public int Height { get; }
    public bool TopRowFirst { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }

    /// <summary>Half the view's size one metre ahead.</summary>
    public Vector2 HalfSize { get; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Shot.Rotation);

    /// <summary>How many pixels a length covers at a distance.</summary>
    public float Pixels(float length, float distance) =>
        length * Height / 2 / (HalfSize.Y * (Shot.OrthographicSize is null ? distance : 1));
}
