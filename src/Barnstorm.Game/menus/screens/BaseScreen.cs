namespace Barnstorm.Game;

/// <summary>A menu screen: it slides in and out, remembers where it came from and answers the back key.</summary>
public class BaseScreen : Component
{
    protected const float SlideSeconds = 0.3f;

    private const float SlideDistance = 600;

    public bool isActive;
    public BaseScreen? previousScreen;

    /// <summary>The panel that slides; the screen's own rectangle unless content names another.</summary>
    public UiRect rectTransform
    {
        get => field ??= UiRect.Of(Object);
        set;
    }

    public SceneObject MainCamera => ScreenManager.instance.mainCamera;

    /// <summary>Whether this is the manager's current screen; one that is sliding away is not.</summary>
    protected bool IsCurrent => ScreenManager.instance.OrNull()?.currentScreen == this;

    public virtual void MoveToPreviousScreen() => ScreenManager.instance.OrNull()?.HideScreen(this);

    public virtual void MoveToNextScreen() { }

    public virtual void OnBackButtonClick() => MoveToPreviousScreen();

    public virtual void OnShow() => isActive = true;

    public virtual void OnHide() => isActive = false;

    public virtual void Show()
    {
        Object.SetActive(true);
        Slide(from: SlideDistance, to: 0);
        OnShow();
    }

    public virtual void Hide()
    {
        Slide(from: 0, to: -SlideDistance).Then(() => Object.SetActive(false));
        OnHide();
    }

    protected override void OnFrame()
    {
        if (!isActive || !Input.WasPressed(Key.Escape))
            return;
        Input.Consume(Key.Escape);
        OnBackButtonClick();
    }

    private Tween Slide(float from, float to)
    {
        // An unfinished hide would otherwise switch off a screen that has been shown again.
        rectTransform.Object.KillTweens();
        Place(from);
        return Tween.Value(rectTransform.Object, SlideSeconds, progress => Place(float.Lerp(from, to, progress)));
    }

    /// <summary>The slide is shorter than the screen is tall, so the panel also fades.</summary>
    private void Place(float height)
    {
        rectTransform.AnchoredPosition = new Vector2(0, height);
        rectTransform.Opacity = 1 - Math.Abs(height) / SlideDistance;
    }
}
