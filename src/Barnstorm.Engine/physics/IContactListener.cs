namespace Barnstorm.Engine;

/// <summary>A component on a collider's object, or on its body's, that hears of solid contacts involving a free body.</summary>
public interface IContactListener
{
    /// <summary>Called before the bodies react, so that ignoring the pair here lets them pass through each other.</summary>
    void OnContact(in Contact contact);
}
