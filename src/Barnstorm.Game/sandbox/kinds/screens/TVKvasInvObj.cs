namespace Barnstorm.Game;

/// <summary>A screen with one clip, which every use starts again.</summary>
public sealed class TVKvasInvObj : InventoryObject
{
    public VideoPlayer videoPlayer = null!;

    [Rpc(From.Anyone)]
    public override void InteractR(byte state)
    {
        base.InteractR(state);
        videoPlayer.Play();
    }
}
