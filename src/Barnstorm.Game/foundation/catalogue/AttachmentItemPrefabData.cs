namespace Barnstorm.Game;

/// <summary>Something worn on the body.</summary>
public sealed class AttachmentItemPrefabData : BasePreviewPrefabItem
{
    public AttachmentPosType posType;
}
