/*
 * Switches the hover motor and steering together with the rest of the car's simulation, and plays
 * the pad particles from the sit call to the leave call, on remote copies too.
 */
namespace Barnstorm.Game;

/// <summary>A car that floats on pads.</summary>
public sealed class HoverCarController : CarController
{
    public HoverMotor _hoverMotor = null!;
    public HoverSteering _hoverSteer = null!;
    public ParticleEmitter?[] hoverWheelsParticles = [];

    public override void EnablePhysics(bool enable)
    {
        base.EnablePhysics(enable);
        _hoverMotor.Enabled = _hoverSteer.Enabled = enable;
    }

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        PlayPads(true);
    }

    public override void OnPlayerLeaveMeRPC()
    {
        base.OnPlayerLeaveMeRPC();
        PlayPads(false);
    }

    private void PlayPads(bool play)
    {
        // Entries may be null, so a pad without an emitter is skipped.
        foreach (var pad in hoverWheelsParticles)
            pad?.SetPlaying(play);
    }
}
