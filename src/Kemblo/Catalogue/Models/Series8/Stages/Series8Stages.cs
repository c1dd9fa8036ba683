namespace Kemblo;

/// <summary>The mermaids' sets of the dress-up: the undersea fitting room and the lagoon stage of her photos.</summary>
static class Series8Stages
{
    public const string FittingRoom = "FittingRoom_Series8";
    public const string Stage = "Background_Series8";

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Series1Stages.Folder + FittingRoom, () => FittingRoomSeries8.Build(FittingRoom));
        catalogue.RegisterModel(Series1Stages.Folder + Stage, () => LagoonStageSeries8.Build(Stage));
    }
}
