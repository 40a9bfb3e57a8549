namespace Barnstorm.Game;

/// <summary>Hides its object on the weakest tier.</summary>
public sealed class DisableOnWeak : Component
{
    protected override void OnStart() => Object.SetActive(!Device.IsWeakDevice);
}
