namespace Barnstorm.Engine;

/// <summary>The providers of the games and ads services. Both are local ones unless others are put in their place.</summary>
public sealed class OutsideServices : EngineSystem
{
    /// <summary>The services of the current engine.</summary>
    public static OutsideServices Current => Runtime.Current.Get<OutsideServices>();

    /// <summary>Sign-in, leaderboards and saved games.</summary>
    public IGamesService Games { get; set; } = new LocalGamesService();

    /// <summary>Interstitials and rewarded videos.</summary>
    public IAdsService Ads { get; set; } = new LocalAdsService();

    protected internal override void ReceiveMessages()
    {
        Games.DeliverAnswers();
        Ads.DeliverAnswers();
    }

    public override void Dispose() => (Games as IDisposable)?.Dispose();
}
