namespace Barnstorm.Rooms;

/// <summary>
/// Shared boxes for the flags and small numbers that most messages carry, so that reading them allocates nothing.
/// A box is never written to, so one can stand for every value that is equal to it.
/// </summary>
public static class Boxes
{
    private const int Smallest = -128;
    private const int Largest = 1023;

    private static readonly object True = true;
    private static readonly object False = false;
    private static readonly object[] Bytes = [.. Enumerable.Range(0, 256).Select(value => (object)(byte)value)];
    private static readonly object[] Shorts =
    [
        .. Enumerable.Range(Smallest, Largest - Smallest + 1).Select(value => (object)(short)value),
    ];
    private static readonly object[] Ints =
    [
        .. Enumerable.Range(Smallest, Largest - Smallest + 1).Select(value => (object)value),
    ];

    /// <summary>A flag, boxed.</summary>
    public static object Of(bool value) => value ? True : False;

    /// <summary>A byte, boxed.</summary>
    public static object Of(byte value) => Bytes[value];

    /// <summary>A short, boxed; a shared box if it is small.</summary>
    public static object Of(short value) => value is >= Smallest and <= Largest ? Shorts[value - Smallest] : value;

    /// <summary>An int, boxed; a shared box if it is small.</summary>
    public static object Of(int value) => value is >= Smallest and <= Largest ? Ints[value - Smallest] : value;
}
