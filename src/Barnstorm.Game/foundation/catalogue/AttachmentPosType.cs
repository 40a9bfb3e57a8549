namespace Barnstorm.Game;

/// <summary>The four places on the body where an attachment is worn.</summary>
public enum AttachmentPosType
{
    Side,
    SideTop,
    Back,
    Front,
}
