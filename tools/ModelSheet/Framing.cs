namespace ModelSheet;

/// <summary>A cell that frames a doll's head: how much it shows, how far above the head's centre its middle sits.</summary>
sealed record Framing(float Span, float Rise, float[] Views, int Pixels);
