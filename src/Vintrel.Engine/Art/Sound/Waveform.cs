/*
 * Selects which formula Oscillator.Sample applies; Noise returns the caller's noise value.
 */
namespace Vintrel.Engine.Art.Sound;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
