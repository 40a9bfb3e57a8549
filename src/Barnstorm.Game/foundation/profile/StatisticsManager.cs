namespace Barnstorm.Game;

/// <summary>Where the game pays experience and hears that it changed.</summary>
public static class StatisticsManager
{
    public static event Action? ExpChanged;

    public static void AddExp(int val)
    {
        DataModel.instance.AddExp(val);
        ExpChanged?.Invoke();
    }

    public static void SetExp(int val)
    {
        DataModel.PlayerExp = val;
        ExpChanged?.Invoke();
    }
}
