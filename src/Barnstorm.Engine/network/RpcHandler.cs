/*
 * Finds a component type's callable methods by reflection and invokes them with a call's
 * arguments. Of builds the table that NetworkSystem caches; Run then asks Fits, Allows and Invoke
 * in that order. Invoke relies on Fits having returned true, since it fills in missing arguments
 * from defaults without checking them again.
 */
using System.Reflection;

namespace Barnstorm.Engine;

/// <summary>A method marked with <see cref="RpcAttribute"/>.</summary>
internal sealed class RpcHandler
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly MethodInfo method;
    private readonly From senders;
    private readonly ParameterInfo[] parameters;
    /// <summary>
    /// A parameter without a default value yields DBNull here; Fits keeps such an entry from being
    /// used.
    /// </summary>
    private readonly object?[] defaults;
    private readonly bool wantsSender;

    private RpcHandler(MethodInfo method, From senders)
    {
        this.method = method;
        this.senders = senders;
        var all = method.GetParameters();
        wantsSender = all is [.., var last] && last.ParameterType == typeof(RoomPlayer);
        parameters = wantsSender ? all[..^1] : all;
        defaults = [.. parameters.Select(parameter => parameter.DefaultValue)];
    }

    /// <summary>A component type's handlers by name, the most derived first.</summary>
    public static Dictionary<string, RpcHandler[]> Of(Type type)
    {
        var handlers = new List<RpcHandler>();
        // Reflection on a derived type leaves out the private methods of its bases, so each level
        // is asked for its own. GroupBy keeps this order, and Run takes the first handler that
        // fits.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var method in level.GetMethods(Declared))
            {
                if (method.GetCustomAttribute<RpcAttribute>(inherit: true) is { } mark)
                    handlers.Add(new RpcHandler(method, mark.Senders));
            }
        }
        return handlers.GroupBy(handler => handler.method.Name).ToDictionary(named => named.Key, named => named.ToArray());
    }

    public bool Allows(Message.Call call) =>
        senders switch
        {
            From.Owner => call.FromOwner,
            From.Master => call.FromMaster,
            From.OwnerOrMaster => call.FromOwner || call.FromMaster,
            _ => true,
        };

    public bool Fits(object?[] arguments)
    {
        if (arguments.Length > parameters.Length)
            return false;
        for (var i = 0; i < parameters.Length; i++)
        {
            var type = parameters[i].ParameterType;
            var fits =
                i >= arguments.Length ? parameters[i].HasDefaultValue
                : arguments[i] is null ? !type.IsValueType
                : type.IsInstanceOfType(arguments[i]);
            if (!fits)
                return false;
        }
        return true;
    }

    public void Invoke(Component target, object?[] arguments, RoomPlayer sender)
    {
        var values = arguments;
        if (wantsSender || arguments.Length < parameters.Length)
        {
            // For M(int a, float b = 1f, RoomPlayer p) called with 5, parameters has 2 entries and
            // values has 3: 5 is copied, 1f comes from defaults[1], and the sender takes the last
            // place.
            values = new object?[parameters.Length + (wantsSender ? 1 : 0)];
            arguments.CopyTo(values, 0);
            Array.Copy(defaults, arguments.Length, values, arguments.Length, parameters.Length - arguments.Length);
            if (wantsSender)
                values[^1] = sender;
        }
        try
        {
            // The flag lets the handler's own exception arrive instead of a
            // TargetInvocationException. Logging it here lets Run go on to the other components.
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }
}
