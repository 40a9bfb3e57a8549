namespace Barnstorm.Testing;

/// <summary>A running hash of what the clients show, frame by frame, so that two runs can be told apart by one number.</summary>
public sealed class Fingerprint
{
    private const ulong Start = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    public ulong Value { get; private set; } = Start;

    /// <inheritdoc/>
    public override string ToString() => $"{Value:x16}";

    /// <summary>Takes in the scene and the pose of every networked object that a client shows, and gives what it took in.</summary>
    internal ulong Add(TestClient client)
    {
        var print = client.Get(static () => OfClient());
        Mix(print);
        return print;
    }

    private void Mix(ulong value) => Value = (Value ^ value) * Prime;

    private static ulong OfClient()
    {
        var print = new Fingerprint();
        foreach (var letter in Scenes.Current)
            print.Mix(letter);
        foreach (var view in Scenes.FindAll<NetworkView>(includeInactive: true))
        {
            var (place, turn) = (view.Object.Position, view.Object.Rotation);
            print.Mix((ulong)view.Id);
            print.Mix((ulong)BitConverter.SingleToUInt32Bits(place.X) << 32 | BitConverter.SingleToUInt32Bits(place.Y));
            print.Mix((ulong)BitConverter.SingleToUInt32Bits(place.Z) << 32 | BitConverter.SingleToUInt32Bits(turn.W));
            print.Mix((ulong)BitConverter.SingleToUInt32Bits(turn.X) << 32 | BitConverter.SingleToUInt32Bits(turn.Y));
        }
        return print.Value;
    }
}
