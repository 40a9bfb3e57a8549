namespace Barnstorm.Game;

/// <summary>Bends the picture on its mirror by two curves, one across and one up, as a fairground mirror does.</summary>
public sealed class FunMirrorEffect : Component
{
    public Curve acHorizontal = new((0, 0), (1, 1));
    public Curve acVertical = new((0, 0), (1, 1));

    protected override void OnStart()
    {
        if (Object.Get<MeshRenderer>() is not { Mesh: { } mesh } surface)
        {
            Log.Error("No MeshFilter componenht");
            return;
        }
        var corners = mesh.Vertices.ToArray();
        for (var i = 0; i < corners.Length; i++)
            corners[i].Uv = new(acHorizontal.Evaluate(corners[i].Uv.X), acVertical.Evaluate(corners[i].Uv.Y));
        surface.Mesh = new Mesh(mesh.Name + " bent", corners, mesh.Indices);
    }
}
