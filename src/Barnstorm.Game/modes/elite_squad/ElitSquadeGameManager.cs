namespace Barnstorm.Game;

/// <summary>Runs the elite squad's mission.</summary>
public sealed class ElitSquadeGameManager : NetworkComponent
{
    public static ElitSquadeGameManager? instance;

    public List<SecretDoc> secretDocs = [];

    public void OnSecretDocCollected(SecretDoc document)
    {
        if (secretDocs.IndexOf(document) is var index and >= 0)
            View.Send(nameof(OnSecretDocCollectedR), To.All, (byte)index);
    }

    [Rpc(From.Anyone)]
    public void OnSecretDocCollectedR(byte index) => secretDocs.ElementAtOrDefault(index)?.Object.SetActive(false);

    protected override void OnWake() => instance = this;
}
