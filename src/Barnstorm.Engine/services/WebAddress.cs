namespace Barnstorm.Engine;

/// <summary>Tells web addresses from everything else that a system would open, such as files and programs.</summary>
public static class WebAddress
{
    /// <summary>The address when it is a whole http or https one; otherwise none.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
