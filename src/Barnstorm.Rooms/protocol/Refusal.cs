namespace Barnstorm.Rooms;

/// <summary>Why a room could not be created or joined.</summary>
public enum Refusal : byte
{
    NameTaken,
    NoSuchRoom,
    RoomFull,
    RoomClosed,
    NoMatch,
    TooLarge,
}
