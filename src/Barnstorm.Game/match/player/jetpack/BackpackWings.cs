namespace Barnstorm.Game;

/// <summary>A pair of wings that beat while their wearer flies.</summary>
public sealed class BackpackWings : Backpack
{
    protected override bool ShowFlight(bool on)
    {
        myAnimator?.Play(on ? "Fly" : "Idle", from: on ? 0.03f : 0.3f);
        return myAnimator is not null;
    }
}
