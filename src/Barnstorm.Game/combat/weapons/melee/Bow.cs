namespace Barnstorm.Game;

/// <summary>Fires ordinary shots, and shows an arrow on the string between them.</summary>
public sealed class Bow : BaseMeleeWeapon
{
    public SceneObject arrow = null!;

    public void ShowArrow() => arrow.SetActive(true);

    public void HideArrow() => arrow.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowArrow();
    }
}
