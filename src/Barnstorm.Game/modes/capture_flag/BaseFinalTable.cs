namespace Barnstorm.Game;

/// <summary>A result window that shows nothing of its own: only its two ways on.</summary>
public class BaseFinalTable : Component
{
    public virtual void ShowTable() { }

    public virtual void DoViewLogic() { }

    public virtual void AnimateShow() { }

    public virtual void FillTables() { }

    public virtual void HideTable() { }

    public virtual void OnLoadMenu() => GameController.instance.GoToMainMenu();

    public virtual void OnPlayAgain() => GameController.instance.OnClickPlayAgain();
}
