namespace Barnstorm.Engine;

/// <summary>The two kinds of ad.</summary>
public enum AdKind
{
    Interstitial,
    RewardedVideo,
}
