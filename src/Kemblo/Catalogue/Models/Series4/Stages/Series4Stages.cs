namespace Kemblo;

/// <summary>The fairies' sets of the dress-up: the garden fitting room and the meadow stage of her photos.</summary>
static class Series4Stages
{
    public const string FittingRoom = "FittingRoom_Series4";
    public const string Stage = "Background_Series4";

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Series1Stages.Folder + FittingRoom, () => FittingRoomSeries4.Build(FittingRoom));
        catalogue.RegisterModel(Series1Stages.Folder + Stage, () => MeadowStageSeries4.Build(Stage));
    }
}
