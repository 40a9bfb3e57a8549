namespace Barnstorm.Dev;

/// <summary>One area's pictures. Implementing this is enough to add them to ./dev gallery.</summary>
internal interface IGalleryPages
{
    void AddTo(Gallery gallery);
}
