namespace Barnstorm.Content;

/// <summary>Puts models on scene objects. Every call returns the object that carries the model.</summary>
public static class ModelObjects
{
    /// <summary>Draws the model; the first renderer added is the opaque one.</summary>
    public static SceneObject AddModel(this SceneObject target, Model model, bool shadow = true)
    {
        if (model.Mesh.TriangleCount > 0)
            target.AddMesh(model.Mesh, shadow);
        return target.AddGlass(model);
    }

    /// <summary>Draws the model and makes its solid shapes collide.</summary>
    public static SceneObject AddSolid(this SceneObject target, Model model) => target.AddModel(model).AddColliders(model);

    /// <summary>Adds the model's solid shapes as colliders, without drawing it.</summary>
    public static SceneObject AddColliders(this SceneObject target, Model model)
    {
        foreach (var solid in model.Solids)
            target.Add(solid.CreateCollider());
        return target;
    }

    /// <summary>Like <see cref="AddSolid"/> for a whole map: it is drawn in parts, so that those out of view cost nothing.</summary>
    public static SceneObject AddScenery(this SceneObject target, Model model, bool shadow = true)
    {
        foreach (var part in model.SceneryMeshes)
            target.AddMesh(part, shadow);
        return target.AddGlass(model).AddColliders(model);
    }

    /// <summary>Creates a child that draws the model.</summary>
    public static SceneObject Child(
        this SceneObject parent,
        string name,
        Model model,
        Xyz at = default,
        Xyz turn = default,
        Xyz? scale = null
    ) => parent.Pivot(name, at, turn, scale).AddModel(model);

    /// <summary>Creates an empty child.</summary>
    public static SceneObject Pivot(this SceneObject parent, string name, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        var child = parent.Child(name, at.Vector);
        child.LocalEuler = turn;
        child.LocalScale = scale ?? 1;
        return child;
    }

    /// <summary>Draws a mesh with the shared paint; a renderer without a mesh waits to be given one.</summary>
    public static MeshRenderer AddMesh(this SceneObject target, Mesh? mesh, bool shadow = true) =>
        target.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = ModelMaterials.Painted,
                CastsShadows = shadow,
            }
        );

    private static SceneObject AddGlass(this SceneObject target, Model model)
    {
        if (model.GlassMesh is { } glass)
            target.AddMesh(glass, shadow: false).Material = ModelMaterials.SeeThrough;
        return target;
    }
}
