namespace Barnstorm.Game;

/// <summary>In the menu, keeps the right shoe's pivot in step while the fit editor moves the left one.</summary>
public sealed class RightShoesTransformCopy : Component
{
    public SceneObject rightShoesPivot = null!;

    public static void Mirror(SceneObject left, SceneObject right)
    {
        right.LocalPosition = left.LocalPosition;
        right.LocalScale = left.LocalScale;
        right.LocalEuler = left.LocalEuler * new Vector3(1, -1, -1);
    }

    protected override void OnFrame()
    {
        if (GameController.instance.Exists())
            Enabled = false;
        else
            Mirror(Object, rightShoesPivot);
    }
}
