namespace Barnstorm.Content;

/// <summary>The part of a gun that moves with each shot.</summary>
internal sealed record MovingPart(Action<Model, GunFinish> Shape, Xyz At, Func<MotionClip, MotionClip> Motion)
{
    public const string Bone = "Action";

    public static MovingPart Kicking(Action<Model, GunFinish> shape, float metres, Xyz at = default) =>
        new(shape, at, clip => clip.Move(Bone, (0, 0, 0, 0), (0.15f, 0, 0, -metres), (0.6f, 0, 0, 0)));

    /// <summary>Worked by hand between two shots.</summary>
    public static MovingPart Racking(Action<Model, GunFinish> shape, float metres, Xyz at = default) =>
        new(shape, at, clip => clip.Move(Bone, (0.42f, 0, 0, 0), (0.58f, 0, 0, -metres), (0.74f, 0, 0, 0)));

    /// <summary>Six chambers or barrels, which advance by one.</summary>
    public static MovingPart Revolving(Action<Model, GunFinish> shape, Xyz at) => new(shape, at, clip => clip.Spin(Bone, z: 60));
}
