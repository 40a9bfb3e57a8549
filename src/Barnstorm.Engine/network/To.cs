namespace Barnstorm.Engine;

/// <summary>Who gets an RPC. Where that includes the sender, it runs there inside the call.</summary>
public enum To
{
    All,
    Others,
    Master,
}
