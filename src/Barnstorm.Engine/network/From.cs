namespace Barnstorm.Engine;

/// <summary>Who may call an RPC.</summary>
public enum From
{
    Anyone,

    /// <summary>The owner of the view that the call is sent through.</summary>
    Owner,
    Master,
    OwnerOrMaster,
}
