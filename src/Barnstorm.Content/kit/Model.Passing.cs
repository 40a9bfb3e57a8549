namespace Barnstorm.Content;

// Models that a picture alone needs are let go once it is taken, and built again when next wanted.
public sealed partial class Model
{
    /// <summary>The models first built, on this thread, for the passing use under way.</summary>
    [ThreadStatic]
    private static List<Model>? passing;

    private List<Model>? owner;

    /// <summary>Whether anything other than the passing use that built it has used it.</summary>
    private bool isKept;

    private (int Vertices, int GlassVertices, int Solids) recipeSize;

    /// <summary>
    /// Runs something that needs models only for a moment, such as taking a picture. The models first built for it are
    /// unbuilt afterwards, unless something else has used them meanwhile; they are built again from their recipes when
    /// next wanted. Within another passing use, it joins that one.
    /// </summary>
    public static void Passing(Action use)
    {
        if (passing is not null)
        {
            use();
            return;
        }
        var built = passing = [];
        try
        {
            use();
        }
        finally
        {
            passing = null;
            foreach (var model in built)
                model.Unbuild(built);
        }
    }

    private void Unbuild(List<Model> use)
    {
        lock (gate)
        {
            // A model that was added to from outside its recipe could not be built again the same.
            bool byRecipeAlone = recipe is not null && recipeSize == (opaque.VertexCount, glass.VertexCount, solids.Count);
            if (owner != use)
                return;
            // The use is over: no model may keep the others of its list alive.
            owner = null;
            if (!isBuilt || isKept || !byRecipeAlone)
                return;
            // Whoever still holds the old geometry, meshes or solids keeps them whole: they are replaced, not emptied.
            (opaque, glass, solids) = (new(), new(), []);
            (mesh, glassMesh, sceneryMeshes, bounds, distant) = (null, null, null, null, null);
            (frame, detail, allSolid, lastShape, random) = (Matrix4x4.Identity, 1, false, null, null);
            (recipeTriangles, recipeSize, isBuilt) = (0, default, false);
        }
    }
}
