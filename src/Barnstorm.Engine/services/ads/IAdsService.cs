namespace Barnstorm.Engine;

/// <summary>A provider of interstitials and rewarded videos.</summary>
public interface IAdsService
{
    /// <summary>Starts loading both kinds of ad; the listener hears what becomes of them.</summary>
    void Start(string applicationKey, bool testing, IAdsListener listener);

    /// <summary>Whether an ad of that kind is loaded and, when a placement is named, may be shown there.</summary>
    bool CanShow(AdKind kind, string? placement);

    /// <summary>Shows an ad.</summary>
    void Show(AdKind kind, string? placement);

    /// <summary>Calls the listener with what has happened; the engine asks once a frame.</summary>
    void DeliverAnswers();
}
