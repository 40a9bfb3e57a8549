/*
 * Boxes each argument of NetworkView.Send through an implicit conversion, so a type without one
 * does not compile. SendCall then reads Value into the call's argument array, and RpcHandler.Fits
 * compares its runtime type with the parameter's.
 */
namespace Barnstorm.Engine;

/// <summary>One argument of an RPC. Only types that can travel convert to it, and an array is always one argument.</summary>
public readonly struct RpcArgument
{
    private RpcArgument(object? value) => Value = value;

    internal object? Value { get; }

    public static implicit operator RpcArgument(bool value) => new(Boxes.Of(value));

    public static implicit operator RpcArgument(byte value) => new(Boxes.Of(value));

    public static implicit operator RpcArgument(short value) => new(Boxes.Of(value));

    /// <summary>
    /// The box keeps the exact type, and Fits does no widening: an int 5 does not fit a long or
    /// float parameter.
    /// </summary>
    public static implicit operator RpcArgument(int value) => new(Boxes.Of(value));

    public static implicit operator RpcArgument(long value) => new(value);

    public static implicit operator RpcArgument(float value) => new(value);

    public static implicit operator RpcArgument(double value) => new(value);

    public static implicit operator RpcArgument(string? value) => new(value);

    public static implicit operator RpcArgument(Vector2 value) => new(value);

    public static implicit operator RpcArgument(Vector3 value) => new(value);

    public static implicit operator RpcArgument(Quaternion value) => new(value);

    /// <summary>
    /// Arrays are held by reference, so changes made to one after the conversion show through
    /// Value.
    /// </summary>
    public static implicit operator RpcArgument(byte[]? value) => new(value);

    public static implicit operator RpcArgument(int[]? value) => new(value);

    public static implicit operator RpcArgument(float[]? value) => new(value);

    public static implicit operator RpcArgument(string[]? value) => new(value);

    public static implicit operator RpcArgument(object?[]? value) => new(value);
}
