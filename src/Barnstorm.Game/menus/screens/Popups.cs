/*
 * Opens and closes panels by scaling, stopping earlier tweens first so that two never pull at one
 * scale.
 */
namespace Barnstorm.Game;

/// <summary>How the menus' small panels come and go.</summary>
internal static class Popups
{
    private static readonly Vector3 Tiny = new(0.02f);

    public static void Grow(SceneObject panel, float seconds)
    {
        panel.KillTweens();
        panel.LocalScale = Tiny;
        panel.SetActive(true);
        panel.ScaleTo(Vector3.One, seconds);
    }

    public static void Shrink(SceneObject panel, float seconds)
    {
        panel.KillTweens();
        // Deactivation waits for the tween's end, or the shrinking would not be seen.
        panel.ScaleTo(Tiny, seconds).Then(() => panel.SetActive(false));
    }
}
