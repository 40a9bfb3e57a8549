/*
 * Hands out instances of templates and takes them back, the last returned being reused first. Take
 * pops an idle instance or builds one, and Put switches it off and pushes it on its template's
 * stack. A Ticket on each instance built here holds its template, its first local pose and whether
 * it is idle.
 */
namespace Barnstorm.Engine;

/// <summary>The idle instances of each template, kept below one hidden object of the scene.</summary>
internal sealed class PoolSystem : EngineSystem
{
    private readonly Dictionary<Template, Stack<SceneObject>> idle = [];
    private SceneObject? shelf;

    /// <summary>
    /// The first request for a template files an empty stack, so Put can push straight onto the
    /// result.
    /// </summary>
    public Stack<SceneObject> Idle(Template template) => idle.TryGetValue(template, out var stack) ? stack : idle[template] = [];

    /// <summary>An instance that is switched off and has its template's local pose.</summary>
    public SceneObject Take(Template template, SceneObject? parent)
    {
        while (Idle(template).TryPop(out var instance))
        {
            // An instance destroyed while idle is still on its stack, so it is dropped and the
            // next one tried.
            if (!instance.Exists())
                continue;
            var ticket = instance.Get<Ticket>()!;
            ticket.IsIdle = false;
            instance.SetParent(parent, keepWorldPose: false);
            (instance.LocalPosition, instance.LocalRotation, instance.LocalScale) = ticket.Pose;
            return instance;
        }
        return Fresh(template, parent);
    }

    /// <summary>A new instance, marked as the template's; apart from <see cref="Take"/>, whose reuse then captures nothing.</summary>
    private static SceneObject Fresh(Template template, SceneObject? parent) =>
        template.Instantiate(
            parent,
            fresh =>
            {
                // Read before Take returns, so no spawner has moved the instance yet.
                fresh.Add(new Ticket(template, (fresh.LocalPosition, fresh.LocalRotation, fresh.LocalScale)));
                fresh.SetActive(false);
            }
        );

    public void Put(SceneObject instance)
    {
        if (!instance.Exists() || Scenes.IsUnloading)
            return;
        if (instance.Get<Ticket>() is not { } ticket)
        {
            instance.Destroy();
            return;
        }
        // A second push would let two calls of Take hand out the same object.
        if (ticket.IsIdle)
            return;
        ticket.IsIdle = true;
        instance.SetActive(false);
        instance.KillTweens();
        // SceneUnloaded leaves this field set, so a shelf that is gone is replaced here.
        instance.SetParent(shelf = shelf.OrNull() ?? new SceneObject("Pool"), keepWorldPose: false);
        Idle(ticket.Template).Push(instance);
    }

    protected internal override void SceneUnloaded() => idle.Clear();

    private sealed class Ticket(Template template, (Vector3, Quaternion, Vector3) pose) : Component
    {
        public Template Template => template;
        public (Vector3, Quaternion, Vector3) Pose => pose;
        public bool IsIdle { get; set; }
    }
}
