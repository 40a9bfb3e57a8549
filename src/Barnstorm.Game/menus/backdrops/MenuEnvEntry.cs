namespace Barnstorm.Game;

/// <summary>An entry of the backdrop list: either part of the scene, or a template that is built when it is chosen.</summary>
public sealed record MenuEnvEntry(int id, MenuEnvObject? inScene, Template? template)
{
    public MenuEnvEntry(MenuEnvObject inScene)
        : this(inScene.id, inScene, null) { }

    public MenuEnvEntry(int id, Template template)
        : this(id, null, template) { }
}
