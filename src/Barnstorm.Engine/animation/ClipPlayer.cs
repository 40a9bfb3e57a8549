namespace Barnstorm.Engine;

/// <summary>Plays named clips one at a time, beginning with the first.</summary>
public sealed class ClipPlayer(params MotionClip[] clips) : PosePlayer(new AnimatorGraph(clips));
