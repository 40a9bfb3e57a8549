namespace Barnstorm.Game;

/// <summary>Which team's case: <c>CaseA</c> is team A's. Sent as a byte.</summary>
public enum SecretCaseID : byte
{
    CaseA = 0,
    CaseB = 1,
}
