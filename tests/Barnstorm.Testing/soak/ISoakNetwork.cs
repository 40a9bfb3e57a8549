namespace Barnstorm.Testing;

/// <summary>The bad network that a soak plays over, and the clock that goes with it.</summary>
public interface ISoakNetwork : IDisposable
{
    /// <summary>The share of packets lost in each direction.</summary>
    const double Loss = 0.05;

    /// <summary>Seconds that a packet takes in each direction.</summary>
    const double Delay = 0.1;

    /// <summary>The first fault that the server has logged.</summary>
    string? ServerError { get; }

    /// <summary>Gives a new client its way to the server. Disposing the result cuts the line.</summary>
    IDisposable? Connect(Runtime client);

    /// <summary>Waits until the next frame is due, and gives its length in seconds.</summary>
    double NextFrame();
}
