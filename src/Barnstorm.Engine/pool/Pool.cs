namespace Barnstorm.Engine;

/// <summary>Reuses instances of templates. Idle ones go with their scene.</summary>
/// <remarks>A reused instance wakes and starts only once; it is enabled at each spawn and disabled at each recycling.</remarks>
public static class Pool
{
    /// <summary>An idle instance, or a new one, at a world pose.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Runtime.Current.Get<PoolSystem>().Take(template, parent);
        instance.SetPose(position, rotation);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>An idle instance, or a new one, as the last child of a parent.</summary>
    public static SceneObject Spawn(Template template, SceneObject parent)
    {
        var instance = Runtime.Current.Get<PoolSystem>().Take(template, parent);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Puts an instance away. One that is idle already stays so, and one that was never spawned is destroyed.</summary>
    public static void Recycle(SceneObject instance) => Runtime.Current.Get<PoolSystem>().Put(instance);

    /// <summary>Builds an idle instance of each template that has none, so that its first use costs no more than later ones.</summary>
    public static void Reserve(params ReadOnlySpan<Template> templates)
    {
        var pools = Runtime.Current.Get<PoolSystem>();
        foreach (var template in templates)
            if (pools.Idle(template).Count == 0)
                pools.Put(pools.Take(template, parent: null));
    }

    /// <summary>How many instances of the template are waiting to be reused.</summary>
    public static int CountIdle(Template template) => Runtime.Current.Get<PoolSystem>().Idle(template).Count;
}
