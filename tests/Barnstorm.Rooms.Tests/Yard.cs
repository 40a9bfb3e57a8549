/*
 * Advances an in-memory network and its probes in frames of 0.02 seconds, so nothing moves until
 * Settle runs or a test steps them itself. Create and Join both go through Enter, which connects a
 * probe, makes one request and settles before returning it.
 */
namespace Barnstorm.Rooms.Tests;

/// <summary>A server in memory and the probes connected to it.</summary>
internal sealed class Yard(ServerLimits? limits = null)
{
    public const double Frame = 0.02;

    public MemoryNetwork Network { get; } = new(limits: limits);
    public List<Probe> Probes { get; } = [];

    public Probe Connect(string version = "1")
    {
        Probes.Add(new Probe(Network, version));
        Settle();
        return Probes[^1];
    }

    public Probe Create(RoomSettings? settings = null, string name = "barn") =>
        Enter(probe => probe.Client.CreateRoom(name, settings ?? new()));

    public Probe Join(PropertyTable? properties = null, string name = "barn") =>
        Enter(probe =>
        {
            probe.Me.SetProperties(properties ?? []);
            probe.Client.JoinRoom(name);
        });

    public void Settle(double seconds = 0.1)
    {
        for (var time = 0.0; time < seconds; time += Frame)
        {
            Network.Step(Frame);
            Probes.ForEach(probe => probe.Step(Frame));
        }
    }

    private Probe Enter(Action<Probe> request)
    {
        var probe = Connect();
        // Drops what connecting recorded, so Events starts with the effects of the request.
        probe.Events.Clear();
        request(probe);
        Settle();
        return probe;
    }
}
