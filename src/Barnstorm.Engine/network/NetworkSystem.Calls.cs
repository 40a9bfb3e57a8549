/*
 * Carries a remote call from NetworkView.Send to the methods that handle it. The SendCall
 * overloads turn the target into a remote receiver and a flag for running here; the private one
 * unwraps the arguments and does both. Run serves local calls as well as those that Apply takes
 * from the room, so both meet the same checks. It gets each component's handlers from HandlersOf,
 * which gathers them once per type.
 */
namespace Barnstorm.Engine;

public sealed partial class NetworkSystem
{
    private readonly Dictionary<Type, Dictionary<string, RpcHandler[]>> handlersByType = [];

    internal void SendCall(NetworkView view, string method, To target, ReadOnlySpan<RpcArgument> arguments)
    {
        // As master we are the receiver ourselves, so nothing is sent and the call only runs here.
        if (target == To.Master)
            SendCall(view, method, arguments, Client.IsMaster ? null : Message.Call.ToMaster, runHere: Client.IsMaster);
        else
            SendCall(view, method, arguments, Message.Call.ToOthers, runHere: target == To.All);
    }

    internal void SendCall(NetworkView view, string method, RoomPlayer? target, ReadOnlySpan<RpcArgument> arguments)
    {
        if (target is not null)
            SendCall(view, method, arguments, target.IsLocal ? null : target.Id, runHere: target.IsLocal);
    }

    private void SendCall(NetworkView view, string method, ReadOnlySpan<RpcArgument> arguments, int? remoteTarget, bool runHere)
    {
        if (!Client.InRoom || !view.IsLinked || Scenes.IsUnloading)
            return;
        var values = new object?[arguments.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = arguments[i].Value;

        // Sending comes first, so whatever a handler sends while running below is handed to Client
        // after this call.
        if (remoteTarget is { } target)
            Client.SendCall(view.Id, method, values, target, view.IsMine, Client.IsMaster);
        if (runHere)
            Run(
                view,
                new Message.Call(view.Id, method, values, remoteTarget ?? 0, view.IsMine, Client.IsMaster),
                Client.LocalPlayer
            );
    }

    private void Run(NetworkView view, Message.Call call, RoomPlayer sender)
    {
        var (isNamed, fits) = (false, false);
        var components = view.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!HandlersOf(component.GetType()).TryGetValue(call.Method, out var named))
                continue;
            foreach (var handler in named)
            {
                isNamed = true;
                if (!handler.Fits(call.Arguments))
                    continue;
                fits = true;
                if (handler.Allows(call))
                    handler.Invoke(component, call.Arguments, sender);
                else
                    WarnOnce($"Dropped '{call.Method}' on {component}: player {sender.Id} may not call it.");
                // Handlers stand most derived first, and the first that fits settles the call for
                // this component, even if the sender may not call it. Other components still get
                // their turn.
                break;
            }
        }
        // fits covers the whole object, so one component with matching parameters is enough to
        // keep this quiet.
        if (isNamed && !fits)
        {
            var types = string.Join(", ", call.Arguments.Select(argument => argument?.GetType().Name ?? "null"));
            WarnOnce($"Dropped '{call.Method}' on '{view.Object.Name}': no handler takes ({types}).");
        }
    }

    private Dictionary<string, RpcHandler[]> HandlersOf(Type type)
    {
        if (!handlersByType.TryGetValue(type, out var handlers))
            handlersByType[type] = handlers = RpcHandler.Of(type);
        return handlers;
    }
}
