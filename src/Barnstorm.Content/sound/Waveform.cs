/*
 * Names the basic waves that a Voice can be built on.
 */
namespace Barnstorm.Content;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Bell,
    Noise,
    Crackle,
}
