namespace Barnstorm.Game;

/// <summary>The panel for dismissing our bodyguard. The game has none to hire, so the match window leaves it out.</summary>
public sealed class BodyguardsWidget : Component
{
    public SceneObject callButton = null!;
    public SceneObject scroll = null!;
    public SceneObject currentBodyguardIcon = null!;

    public void OnClickMe()
    {
        if (!scroll.ActiveSelf && GameController.instance.OurPlayer.OrNull()?.MyBodyguard.OrNull() is { } guard)
            Log.Message("You already have a boduguard " + guard.Object.Name);
        else
            scroll.SetActive(!scroll.ActiveSelf);
    }

    public void DestroyCurrentBodyguard()
    {
        Log.Message("DestroyCurrentBodyguard");
        GameController.instance.OurPlayer.OrNull()?.DestroyCurrentBodyguard();
        currentBodyguardIcon.SetActive(false);
        CloseWidget();
    }

    public void CloseWidget()
    {
        scroll.SetActive(false);
        callButton.SetActive(true);
    }
}
