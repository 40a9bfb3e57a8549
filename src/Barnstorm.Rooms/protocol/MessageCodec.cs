/*
 * Turns room messages into bytes and back, and refuses packets whose shape doesn't fit. On the way
 * out a Call is written field by field, and other messages are flattened to an array that
 * WireValues writes. On the way in, Decode tries the short path for a call, rewinds if that
 * doesn't fit, and then reads a general array that Build matches by kind, field count, type and
 * range. The two directions must agree on field order and types, so a changed message needs its
 * Flatten and Build arms changed together, and a changed Call needs WriteCall and TryReadCall as
 * well.
 */
using MessagePack;
using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms;

/// <summary>A message travels as one array: its kind, then its fields. A packet is any number of them back to back.</summary>
internal static class MessageCodec
{
    private const int Name = Limits.NameLength;

    /// <summary>
    /// The position of a name is its number on the wire: Hello is 0 and Call is 15. A name inserted
    /// before Call would make it 16, and a peer with the old numbering would take it for another
    /// message, so both ends need the same order.
    /// </summary>
    private enum Kind : byte
    {
        Hello,
        Ping,
        JoinLobby,
        Create,
        Join,
        JoinAny,
        Leave,
        Remove,
        RoomWrite,
        PlayerWrite,
        Rename,
        SceneChange,
        Spawn,
        Despawn,
        OwnerChange,
        Call,
        Rest,
        SpawnsDone,
        Welcome,
        Pong,
        LobbyJoined,
        RoomList,
        Refused,
        Joined,
        Admitted,
        Reveal,
        PlayerEntered,
        PlayerLeft,
        Left,
    }

    /// <summary>
    /// The copy gives the caller bytes of its own, which later encodings on this thread leave
    /// alone.
    /// </summary>
    public static byte[] Encode(Message message, int depth = Limits.ServerDepth) => EncodeTransient(message, depth).ToArray();

    /// <summary>
    /// Encodes into this thread's scratch buffer, for a caller that copies the bytes at once: the next encoding on the
    /// thread overwrites them. Calls, the most frequent message, are written without building their fields first.
    /// </summary>
    public static ReadOnlySpan<byte> EncodeTransient(Message message, int depth = Limits.ServerDepth)
    {
        // A Call takes the direct route to the same wire form, which spares it the field array and
        // the boxes for its numbers and flags.
        if (message is Call call)
            return EncodeCall(call.ViewId, call.Method, call.Arguments, call.PlayerId, call.FromOwner, call.FromMaster, depth);
        var buffer = WireValues.Scratch();
        var writer = new MessagePackWriter(buffer);
        WireValues.Write(ref writer, Flatten(message), depth);
        // The writer hands over its last bytes only when flushed, so WrittenSpan must be read
        // after this.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>As <see cref="EncodeTransient"/>, a call of these fields, without making one.</summary>
    public static ReadOnlySpan<byte> EncodeCall(
        int viewId,
        string method,
        object?[] arguments,
        int playerId,
        bool fromOwner,
        bool fromMaster,
        int depth = Limits.ServerDepth
    )
    {
        var buffer = WireValues.Scratch();
        var writer = new MessagePackWriter(buffer);
        WriteCall(ref writer, viewId, method, arguments, playerId, fromOwner, fromMaster, depth);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>Decodes a whole packet, or throws <see cref="MalformedMessageException"/> and nothing else.</summary>
    public static void Decode(ReadOnlyMemory<byte> packet, List<Message> messages, int depth, int maxMessageBytes)
    {
        // An empty packet is at its end already and adds no messages. When a later message is
        // malformed, those decoded before it are already in the list, so a caller that catches the
        // exception still finds them there.
        var reader = new MessagePackReader(packet);
        try
        {
            while (!reader.End)
            {
                // The reader is a struct, so this assignment saves the position. It serves both to
                // rewind after a failed short read and to measure the message.
                var start = reader;
                if (TryReadCall(ref reader, depth) is { } call)
                {
                    // The limit holds for each message by itself, not for the packet: with a limit
                    // of 16384, two messages of 10000 bytes in one packet both pass.
                    if (reader.Consumed - start.Consumed > maxMessageBytes)
                        throw new MalformedMessageException("message too large");
                    messages.Add(call);
                    continue;
                }
                // The failed attempt may have stopped anywhere within the message, so the general
                // read has to start again from its first byte.
                reader = start;
                // The kind must arrive as a byte. An int with the same value, or an empty array,
                // is refused here.
                if (WireValues.Read(ref reader, depth) is not object?[] { Length: > 0 } fields || fields[0] is not byte kind)
                    throw new MalformedMessageException("not a message");
                if (reader.Consumed - start.Consumed > maxMessageBytes)
                    throw new MalformedMessageException("message too large");
                // The slice drops the kind, so the patterns in Build list the fields alone. A
                // number that no Kind has survives the cast and ends in Build's last arm.
                messages.Add(Build((Kind)kind, fields[1..]));
            }
        }
        catch (Exception e) when (e is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            // Failures of the MessagePack reader are turned into the one exception that callers
            // expect. A MalformedMessageException thrown inside the loop doesn't match the filter
            // and passes through with its own text.
            throw new MalformedMessageException("truncated or garbled message");
        }
    }

    /// <summary>
    /// Reads a well-formed call, the most frequent message, without building its fields first. Anything else gives null,
    /// and is read again from where it began as any other message is, so that it is refused in the same way.
    /// </summary>
    private static Call? TryReadCall(ref MessagePackReader reader, int depth)
    {
        // The kind and the six fields of a call. The tests below run in this order because each
        // read moves the reader on to what the next one looks at. Depth must be at least 2, as the
        // message is one level and its argument array another.
        const int fieldCount = 7;
        if (
            depth < 2
            || reader.NextMessagePackType != MessagePackType.Array
            || reader.ReadArrayHeader() != fieldCount
            || reader.NextCode != MessagePackCode.UInt8
            || reader.ReadByte() != (byte)Kind.Call
            || reader.NextCode != MessagePackCode.Int32
        )
            return null;
        // The code before this was checked to be the full Int32 form, the one WriteCall uses. A
        // number in a shorter MessagePack form leaves the short path instead of being accepted
        // here.
        var view = reader.ReadInt32();
        if (reader.NextMessagePackType != MessagePackType.String || Names.Read(ref reader) is not { Length: <= Name } method)
            return null;
        // The same name rules as in Build's Call arm. If only one of the two were changed, a call
        // refused here could still be accepted by the general read. The arguments get one level
        // less, since the message's own array has used one.
        if (!IsPlain(method) || WireValues.Read(ref reader, depth - 1) is not object?[] arguments)
            return null;
        if (reader.NextCode != MessagePackCode.Int32)
            return null;
        var player = reader.ReadInt32();
        // The type is looked at before the read, because ReadBoolean throws on another type,
        // whereas null sends the message to the general read.
        if (reader.NextMessagePackType != MessagePackType.Boolean)
            return null;
        var owner = reader.ReadBoolean();
        if (reader.NextMessagePackType != MessagePackType.Boolean)
            return null;
        return new Call(view, method, arguments, player, owner, reader.ReadBoolean());
    }

    /// <summary>The same bytes as the call's fields flattened and written as one array.</summary>
    private static void WriteCall(
        ref MessagePackWriter writer,
        int viewId,
        string method,
        object?[] arguments,
        int playerId,
        bool fromOwner,
        bool fromMaster,
        int depth
    )
    {
        const int fieldCount = 7;
        // Each level of nesting uses up one of depth. A client's call starts with 6, so its
        // argument array is written with 5 left.
        if (depth == 0)
            throw new ArgumentException("A value is nested too deeply to be sent.");
        writer.WriteArrayHeader(fieldCount);
        // WriteUInt8 and WriteInt32 keep the full width even for small values, where Write would
        // choose the shortest form. View 5 thus takes five bytes, and TryReadCall, which compares
        // the exact codes, recognises the call.
        writer.WriteUInt8((byte)Kind.Call);
        writer.WriteInt32(viewId);
        writer.Write(method);
        WireValues.Write(ref writer, arguments, depth - 1);
        writer.WriteInt32(playerId);
        writer.Write(fromOwner);
        writer.Write(fromMaster);
    }

    /// <summary>
    /// Puts the kind first and then the fields in the order in which Build matches them. The cast
    /// to byte matters: without it the box would hold a Kind rather than a byte. Profiles and
    /// listings become arrays nested in the message's own, and a message type without an arm throws
    /// ArgumentException.
    /// </summary>
    private static object?[] Flatten(Message message) =>
        message switch
        {
            Hello m => [(byte)Kind.Hello, m.Protocol, m.GameVersion, m.SilenceSeconds, m.ClientTime],
            Ping m => [(byte)Kind.Ping, m.ClientTime],
            JoinLobby => [(byte)Kind.JoinLobby],
            Create m => [(byte)Kind.Create, m.Name, m.Properties, m.ListedKeys, m.SecretKeys, m.GateKey, Flatten(m.Player)],
            Join m => [(byte)Kind.Join, m.Name, Flatten(m.Player)],
            JoinAny m => [(byte)Kind.JoinAny, m.Expected, Flatten(m.Player)],
            Leave => [(byte)Kind.Leave],
            Remove m => [(byte)Kind.Remove, m.PlayerId],
            RoomWrite m => [(byte)Kind.RoomWrite, m.Changes],
            PlayerWrite m => [(byte)Kind.PlayerWrite, m.PlayerId, m.Changes],
            Rename m => [(byte)Kind.Rename, m.PlayerId, m.Nickname],
            SceneChange m => [(byte)Kind.SceneChange, m.Scene],
            Spawn m => [(byte)Kind.Spawn, m.Template, m.Position, m.Rotation, m.Data, m.Views, m.OwnerId],
            Despawn m => [(byte)Kind.Despawn, m.ViewId],
            OwnerChange m => [(byte)Kind.OwnerChange, m.ViewId, m.OwnerId],
            Call m =>
            [
                Boxes.Of((byte)Kind.Call),
                Boxes.Of(m.ViewId),
                m.Method,
                m.Arguments,
                Boxes.Of(m.PlayerId),
                Boxes.Of(m.FromOwner),
                Boxes.Of(m.FromMaster),
            ],
            Rest m => [(byte)Kind.Rest, m.StreamKey, m.Sequence, m.Period, m.State],
            SpawnsDone => [(byte)Kind.SpawnsDone],
            Welcome m => [(byte)Kind.Welcome, m.Region, m.ClientTime, m.ServerTime],
            Pong m => [(byte)Kind.Pong, m.ClientTime, m.ServerTime],
            LobbyJoined => [(byte)Kind.LobbyJoined],
            RoomList m => [(byte)Kind.RoomList, Array.ConvertAll(m.Rooms, object? (room) => Flatten(room))],
            Refused m => [(byte)Kind.Refused, (byte)m.Reason],
            Joined m =>
            [
                (byte)Kind.Joined,
                m.Name,
                m.Properties,
                Array.ConvertAll(m.Players, object? (player) => Flatten(player)),
                m.LocalId,
                m.MasterId,
                m.Scene,
                m.Accepted,
            ],
            Admitted m => [(byte)Kind.Admitted, m.Secrets],
            Reveal m => [(byte)Kind.Reveal, m.PlayerId, m.Secrets],
            PlayerEntered m => [(byte)Kind.PlayerEntered, Flatten(m.Player)],
            PlayerLeft m => [(byte)Kind.PlayerLeft, m.PlayerId, m.MasterId],
            Left => [(byte)Kind.Left],
            _ => throw new ArgumentException($"{message.GetType().Name} has no wire form."),
        };

    /// <summary>
    /// A nested record has no kind of its own, since its place in the message tells the reader what
    /// it is. ToProfile expects these three fields in this order.
    /// </summary>
    private static object?[] Flatten(Profile player) => [player.Id, player.Nickname, player.Properties];

    private static object?[] Flatten(Listing room) => [room.Name, room.PlayerCount, room.Properties];

    /// <summary>
    /// Checks shape and content in one step: an arm matches only if the number of fields, their
    /// exact types and their ranges all fit. A Spawn with 16 views matches, but one with 0 or 17
    /// falls through to the last arm and is refused as unknown, just like a kind without an arm.
    /// Boxed numbers aren't converted, so a byte where an int is expected fails too. Null passes
    /// only where a pattern names it, as for the gate key, spawn data and scene.
    /// </summary>
    private static Message Build(Kind kind, object?[] fields) =>
        (kind, fields) switch
        {
            (Kind.Hello, [int protocol, string { Length: <= Name } version, double silence, double time]) => new Hello(
                protocol,
                version,
                silence,
                time
            ),
            (Kind.Ping, [double time]) => new Ping(time),
            (Kind.JoinLobby, []) => new JoinLobby(),
            (
                Kind.Create,
                [
                    string { Length: > 0 and <= Name } name,
                    PropertyTable properties,
                    string[] listed,
                    string[] secret,
                    (string or null)
                    and var gate,
                    var player,
                ]
            ) => new Create(name, Settings(properties), Keys(listed), Keys(secret), (string?)gate, ToProfile(player)),
            (Kind.Join, [string name, var player]) => new Join(name, ToProfile(player)),
            (Kind.JoinAny, [PropertyTable expected, var player]) => new JoinAny(expected, ToProfile(player)),
            (Kind.Leave, []) => new Leave(),
            (Kind.Remove, [int player]) => new Remove(player),
            (Kind.RoomWrite, [PropertyTable changes]) => new RoomWrite(Settings(changes)),
            (Kind.PlayerWrite, [int player, PropertyTable changes]) => new PlayerWrite(player, changes),
            (Kind.Rename, [int player, string { Length: <= Name } nickname]) => new Rename(player, nickname),
            (Kind.SceneChange, [string { Length: <= Name } scene]) => new SceneChange(scene),
            (
                Kind.Spawn,
                [
                    string { Length: <= Name } template,
                    Vector3 at,
                    Quaternion facing,
                    (object?[] or null)
                    and var data,
                    int[] { Length: > 0 and <= Limits.ViewsPerObject } views,
                    int owner,
                ]
            ) when IsPlain(template) => new Spawn(template, at, facing, (object?[]?)data, views, owner),
            (Kind.Despawn, [int view]) => new Despawn(view),
            (Kind.OwnerChange, [int view, int owner]) => new OwnerChange(view, owner),
            (Kind.Call, [int view, string { Length: <= Name } method, object?[] arguments, int player, bool owner, bool master])
                when IsPlain(method) => new Call(view, method, arguments, player, owner, master),
            (Kind.Rest, [int key and >= 0, int sequence, float period, byte[] { Length: <= Limits.StateBytes } state]) =>
                new Rest(key, sequence, period, state),
            (Kind.SpawnsDone, []) => new SpawnsDone(),
            (Kind.Welcome, [string region, double client, double server]) => new Welcome(region, client, server),
            (Kind.Pong, [double client, double server]) => new Pong(client, server),
            (Kind.LobbyJoined, []) => new LobbyJoined(),
            (Kind.RoomList, [object?[] rooms]) => new RoomList(Array.ConvertAll(rooms, ToListing)),
            (Kind.Refused, [byte reason]) => new Refused((Refusal)reason),
            (
                Kind.Joined,
                [
                    string name,
                    PropertyTable properties,
                    object?[] players,
                    int local,
                    int master,
                    (string or null)
                    and var scene,
                    bool accepted,
                ]
            ) => new Joined(
                name,
                Settings(properties),
                Array.ConvertAll(players, ToProfile),
                local,
                master,
                (string?)scene,
                accepted
            ),
            (Kind.Admitted, [PropertyTable secrets]) => new Admitted(secrets),
            (Kind.Reveal, [int player, PropertyTable secrets]) => new Reveal(player, secrets),
            (Kind.PlayerEntered, [var player]) => new PlayerEntered(ToProfile(player)),
            (Kind.PlayerLeft, [int player, int master]) => new PlayerLeft(player, master),
            (Kind.Left, []) => new Left(),
            _ => throw new MalformedMessageException("unknown message"),
        };

    /// <summary>Template and method names are a program's own words, never control characters.</summary>
    private static bool IsPlain(string name)
    {
        // Tabs and line breaks count as control characters. An empty name has no letters to fail
        // on and passes.
        foreach (var letter in name)
            if (char.IsControl(letter))
                return false;
        return true;
    }

    /// <summary>
    /// Takes an untyped value because Build leaves the player field unchecked. Null, a wrong field
    /// count or a nickname over 128 characters is thereby reported as a bad player, not as an
    /// unknown message.
    /// </summary>
    private static Profile ToProfile(object? value) =>
        value is object?[] and [int id, string { Length: <= Name } nickname, PropertyTable properties]
            ? new Profile(id, nickname, properties)
            : throw new MalformedMessageException("bad player");

    private static Listing ToListing(object? value) =>
        value is object?[] and [string name, int players, PropertyTable properties]
            ? new Listing(name, players, Settings(properties))
            : throw new MalformedMessageException("bad room listing");

    /// <summary>
    /// Gives back the same table once RoomKeys has accepted its settings, so it can wrap an
    /// argument in Build. Tables of player properties don't pass through here.
    /// </summary>
    private static PropertyTable Settings(PropertyTable table) =>
        RoomKeys.HasValidSettings(table) ? table : throw new MalformedMessageException("bad room setting");

    /// <summary>
    /// Accepts up to 16 keys, including none. A null key fails the length pattern, and a key that
    /// names a room setting is refused, so one bad key rejects the whole message.
    /// </summary>
    private static string[] Keys(string[] keys) =>
        keys.Length <= Limits.ListedKeys && keys.All(key => key is { Length: <= Name } && !RoomKeys.IsSetting(key))
            ? keys
            : throw new MalformedMessageException("bad key list");
}
