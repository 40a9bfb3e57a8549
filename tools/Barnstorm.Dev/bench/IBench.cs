namespace Barnstorm.Dev;

/// <summary>One benchmark of ./dev bench. Implementing this is enough to add it.</summary>
internal interface IBench
{
    /// <summary>What it is called on the command line.</summary>
    string Name { get; }

    /// <summary>Measures, and gives each figure with its name.</summary>
    IEnumerable<(string Name, double Value)> Run();
}
