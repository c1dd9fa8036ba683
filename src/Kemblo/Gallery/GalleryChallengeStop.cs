namespace Kemblo;

/// <summary>What the challenge button shows of the current challenge stop: its prize picture and the crowns gathered of those it needs.</summary>
public sealed record GalleryChallengeStop(string PrizeIcon, int Crowns, int Needed);
