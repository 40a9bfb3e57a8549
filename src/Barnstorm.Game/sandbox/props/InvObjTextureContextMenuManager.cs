namespace Barnstorm.Game;

/// <summary>The colour and texture of a prop that can be painted.</summary>
public class InvObjTextureContextMenuManager : InvObjContextMenuManager
{
    public Color color = Color.White;
    public int textureIndex;
}
