/*
 * Counts a defuse down as a routine that the bomb's trigger handlers start and cancel. The
 * routine's handle doubles as the flag that a defuse is running, so both ways out, finishing and
 * cancelling, clear it. A second start while it is set is logged and refused.
 */
namespace Barnstorm.Game;

public sealed partial class PlantingBomb
{
    private const float DefuseStep = 0.3f,
        DefuseSeconds = 10;

    public CharacterMotor? currentDiffusingPlayer;

    private Routine? diffuseCrt;

    private bool IsDefusing => diffuseCrt is not null;

    public void StartDiffuse(CharacterMotor player)
    {
        Log.Message("StartDiffuse");
        if (diffuseCrt is not null)
        {
            Log.Error("NOT NULL DIFF CRT");
            return;
        }
        currentDiffusingPlayer = player;
        diffuseCrt = StartRoutine(Defuse());
    }

    public void CancelDiffuse()
    {
        Log.Message("CancelDiffuse" + (diffuseCrt is not null));
        currentDiffusingPlayer = null;
        if (diffuseCrt is not null)
        {
            diffuseCrt.Stop();
            diffuseCrt = null;
            Log.Message("CancelDiffuse" + (diffuseCrt is not null));
        }
        // Raised even when no defuse was running, since Explode and the session handlers cancel
        // unconditionally.
        DiffuseCanceled?.Invoke();
    }

    /// <summary>Single-precision steps make the last report about 102 percent, 10.2 s after the start.</summary>
    private IEnumerator<Wait> Defuse()
    {
        DiffuseStarted?.Invoke();
        float t = 0;
        do
        {
            // Added before the wait, so the report counts the step just waited: 3 percent at 0.3
            // s.
            t += DefuseStep;
            yield return Wait.Seconds(DefuseStep);
            DiffuseProgress?.Invoke(t / DefuseSeconds * 100);
            Log.Message("DIFF CRT " + t);
        } while (t < DefuseSeconds);
        diffuseCrt = null;
        OnDiffuseFinished();
    }

    private void OnDiffuseFinished()
    {
        Log.Message("DiffuseFinished");
        // Goes first, because it stops the ticking that would otherwise run on to Explode.
        Reset();
        PlantBombManager.instance.OrNull()?.OnBombDiffused();
        DiffuseFinished?.Invoke();
    }
}
