namespace Barnstorm.Game;

/// <summary>Something that a player can take hold of and let go.</summary>
public interface ISelectable
{
    void Select();
    void Select(int senderViewId);
    void Deselect();
    void Deselect(int senderViewId);
}
