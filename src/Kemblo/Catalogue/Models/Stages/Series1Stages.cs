namespace Kemblo;

/// <summary>The first series' sets of the dress-up: the fitting room she is dressed in and the town stage of her photos.</summary>
public static class Series1Stages
{
    /// <summary>The folder of the dress-up's sets; a series names its sets by the id that follows it.</summary>
    public const string Folder = "DressupBackgrounds/";
    public const string FittingRoom = "FittingRoom_Series1";
    public const string Stage = "Background_Series1";

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Folder + FittingRoom, () => FittingRoomSeries1.Build(FittingRoom));
        catalogue.RegisterModel(Folder + Stage, () => TownStageSeries1.Build(Stage));
    }
}
