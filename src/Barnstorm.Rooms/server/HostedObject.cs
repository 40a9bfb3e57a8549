namespace Barnstorm.Rooms;

/// <summary>A spawned object, kept so that newcomers can be told of it.</summary>
internal sealed record HostedObject(Message.Spawn Spawn, byte[] Encoded);
