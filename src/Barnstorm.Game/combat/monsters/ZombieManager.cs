namespace Barnstorm.Game;

/// <summary>The wave that a zombie mode has reached.</summary>
public sealed class ZombieManager : NetworkComponent
{
    public static event Action<int>? WaveChanged;

    public int currentWave
    {
        get;
        set
        {
            field = value;
            WaveChanged?.Invoke(value);
        }
    }
}
