namespace Kemblo;

/// <summary>The hair salon's sets of the dress-up: the fitting room she is dressed in and the round salon of her photos.</summary>
static class Series3Stages
{
    public const string FittingRoom = "FittingRoom_Series3";
    public const string Stage = "Background_Series3";

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Series1Stages.Folder + FittingRoom, () => FittingRoomSeries3.Build(FittingRoom));
        catalogue.RegisterModel(Series1Stages.Folder + Stage, () => SalonStageSeries3.Build(Stage));
    }
}
