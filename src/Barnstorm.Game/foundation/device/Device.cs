/*
 * Sorts the machine into a performance tier by its system and graphics memory, and lets a forced
 * tier take precedence. A read of DevicePower returns the forced tier if there is one, then the
 * cached tier, and classifies the machine only when neither is set. ForceChangeTo raises
 * DevicePowerChanged, on which DevicePowerListener components apply themselves again.
 */
namespace Barnstorm.Game;

/// <summary>The performance tier of this machine, which the player may override until the program ends.</summary>
public static class Device
{
    private const int StandartMemory = 1700;
    private const int StrongMemory = 3500;
    private const int TopMemory = 5600;
    private const int WeakGraphicsMemory = 256;
    private const int StrongGraphicsMemory = 1000;
    private const int TopGraphicsMemory = 900;

    private static DevicePower _devicePower = DevicePower.NaN;
    private static DevicePower forceChanged = DevicePower.NaN;

    public static event Action<DevicePower>? DevicePowerChanged;

    public static DevicePower DevicePower
    {
        get
        {
            if (forceChanged != DevicePower.NaN)
                return forceChanged;
            if (_devicePower == DevicePower.NaN)
                _devicePower = Classify(Machine.Current.MemoryMegabytes, Machine.Current.GraphicsMemoryMegabytes);
            return _devicePower;
        }
    }

    public static bool IsWeakDevice => DevicePower == DevicePower.Weak;
    public static bool IsStandartPerf => DevicePower == DevicePower.Standart;
    public static bool IsStrongDevice => DevicePower == DevicePower.Strong;
    public static bool IsTopDevice => DevicePower == DevicePower.Top;

    /// <summary>Forces a tier; <see cref="DevicePower.NaN"/> returns to the computed one.</summary>
    public static void ForceChangeTo(DevicePower tier)
    {
        forceChanged = tier;
        // Sends the effective tier, not the argument: forcing NaN hands listeners the computed
        // tier, whereas NaN itself would compare above Top.
        DevicePowerChanged?.Invoke(DevicePower);
    }

    /// <summary>
    /// The arms are tried in order, so graphics memory counts only from 3500 MB of system memory
    /// up. With 4000 MB, 256 of graphics gives Weak, 1000 gives Standart and 1200 gives Strong.
    /// </summary>
    public static DevicePower Classify(int memoryMegabytes, int graphicsMegabytes) =>
        (memoryMegabytes, graphicsMegabytes) switch
        {
            (< StandartMemory, _) => DevicePower.Weak,
            (< StrongMemory, _) => DevicePower.Standart,
            (_, <= WeakGraphicsMemory) => DevicePower.Weak,
            (< TopMemory, > StrongGraphicsMemory) => DevicePower.Strong,
            (>= TopMemory, > TopGraphicsMemory) => DevicePower.Top,
            _ => DevicePower.Standart,
        };
}
