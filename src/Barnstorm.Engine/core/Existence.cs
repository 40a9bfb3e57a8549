using System.Diagnostics.CodeAnalysis;

namespace Barnstorm.Engine;

/// <summary>The one way to ask whether a reference still leads to something.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed object or component, whatever the reference's type.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) => thing is not (null or IMortal { IsDestroyed: true });

    /// <summary>The reference itself, or null once it is destroyed; for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
