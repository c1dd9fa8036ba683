namespace Kemblo;

/// <summary>What a beat of the score summary raises.</summary>
public enum ScoreStepKind
{
    Box,
    Label,
    Epic,
}
