namespace Barnstorm.Content;

/// <summary>The objects of a monster on which its kind hangs its own fittings.</summary>
internal sealed record MonsterRig(SceneObject Root, SceneObject Model, SceneObject Head, MonsterVoice Voice);
