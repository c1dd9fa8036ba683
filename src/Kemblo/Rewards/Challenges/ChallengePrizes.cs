namespace Kemblo;

/// <summary>The box a reached stop pays: a doll box for the big stop, a small box for a small one; none for the others.</summary>
public static class ChallengePrizes
{
    public static BoxData? GetBox(ChallengeData? challenge, ChallengeStop type)
    {
        if (CreateDataManager.Instance is not { } catalogue)
            return null;
        return type switch
        {
            ChallengeStop.BigBox => RandomPicks.RandomItem(catalogue.GetDollBoxOptions()),
            ChallengeStop.SmallBox => RandomPicks.RandomItem(SmallBoxChoices(catalogue, challenge)),
            _ => null,
        };
    }

    /// <summary>
    /// The small boxes a stop may pay: in the first challenge only those good for a start (all of them when none is),
    /// a pet of the player's series while none of its pets is won, and rather not a box that is on offer now.
    /// </summary>
    public static List<BoxData> SmallBoxChoices(CreateDataManager catalogue, ChallengeData? challenge)
    {
        var options = catalogue.GetSmallBoxOptions();
        if (challenge is { Index: <= 0 } && options.Where(box => box.IsGoodForStart()).ToList() is { Count: > 0 } forStart)
            options = forStart;
        if (catalogue.GetSeriesByID(UserData.Instance?.CurrentSeries) is { } series && series.DressupTypes.Contains(CreateElementType.Pet))
        {
            var pets = options.Where(box => box.Series == series && box.MainType == CreateElementType.Pet).ToList();
            if (pets.Count > 0 && pets.Count == series.GetElementsByType(CreateElementType.Pet).Count(pet => !pet.IsFree))
                options = pets;
        }
        if (options.Where(box => !ChallengeNeighbours.IsSpecialOffer(box)).ToList() is { Count: > 0 } notOffered)
            options = notOffered;
        return options;
    }
}
