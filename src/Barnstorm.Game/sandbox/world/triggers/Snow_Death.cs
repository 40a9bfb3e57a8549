/*
 * The scary_head flag is copied to the head objects every frame, so setting it is enough to change
 * the face, and switching a head directly lasts only until the next frame. Death swaps the body
 * separately, through is_dead.
 */
namespace Barnstorm.Game;

/// <summary>A snowman whose friendly head can turn scary, and which falls to pieces when it dies.</summary>
public sealed class Snow_Death : Component
{
    public SceneObject snowman = null!;
    public SceneObject snowman_part = null!;
    public SceneObject head1 = null!;
    public SceneObject head1_part = null!;
    public SceneObject scaryhead = null!;
    public SceneObject scaryhead_part = null!;
    public bool scary_head;

    protected override void OnStart()
    {
        foreach (var head in (SceneObject[])[head1, head1_part, scaryhead, scaryhead_part])
            head.OrNull()?.SetActive(false);
    }

    protected override void OnFrame()
    {
        scaryhead.OrNull()?.SetActive(scary_head);
        scaryhead_part.OrNull()?.SetActive(scary_head);
        head1.OrNull()?.SetActive(!scary_head);
        head1_part.OrNull()?.SetActive(!scary_head);
    }

    /// <summary>
    /// The flag is untouched here, so the heads keep following it after the swap.
    /// </summary>
    public void is_dead()
    {
        snowman.OrNull()?.SetActive(false);
        snowman_part.OrNull()?.SetActive(true);
    }
}
