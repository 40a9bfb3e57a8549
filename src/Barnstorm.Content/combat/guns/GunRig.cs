namespace Barnstorm.Content;

/// <summary>The objects of a gun body on which its kind hangs its own fittings.</summary>
internal sealed record GunRig(SceneObject Root, SceneObject Muzzle, SceneObject? Load);
