/*
 * Selects which output of Noise's filter is heard; HighPass is its fallback case.
 */
namespace Kemblo.Engine.Audio;

public enum NoiseShape { LowPass, BandPass, HighPass }
