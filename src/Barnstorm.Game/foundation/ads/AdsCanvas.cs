namespace Barnstorm.Game;

/// <summary>A billboard that opens its link the first time it is shot.</summary>
public sealed class AdsCanvas : DamageReciver2
{
    public string url = "";

    private bool hasOpened;

    public override void Damage(float val, int fromWhom)
    {
        if (url == "" || hasOpened)
            return;
        hasOpened = true;
        Object.SetActive(false);
        Machine.Current.OpenAddress(url);
    }

    public override void Heal(float val) { }
}
