/*
 * Names the hit box kinds that a BodyPartDmgReceiver can carry.
 */
namespace Barnstorm.Game;

public enum BodyPart
{
    Body = 0,
    Head = 1,
}
