namespace Kemblo;

/// <summary>The names the game's scenes are loaded by. Two mini-games do not follow their game's name: the sorting game and the sheep count.</summary>
public static class SceneNames
{
    public const string AppBasics = "VQ_AppBasics";
    public const string Main = "VQ_DollsMain";
    public const string CommonUI = "VQ_DollsCommonUI";
    public const string SeriesSelection = "VQ_SeriesSelection";
    public const string Dressup = "VQ_Dressup";
    public const string Unboxing = "VQ_Unboxing";
    public const string StickersBook = "VQ_Stickers";
    public const string Album = "VQ_Album";
    public const string Glam = "VQ_RandomBall";
    public const string Puffers = "VQ_PuffersGame";
    public const string Memory = "VQ_MemoryGame";
    public const string Cakeup = "VQ_CakeupGame";
    public const string Sheep = "VQ_SheepCount";
    public const string Petjump = "VQ_PetjumpGame";
    public const string Muncher = "VQ_MuncherGame";
    public const string SheepCount = "VQ_SheepCount";
    public const string TilesGame = "VQ_SortingGame";
    public const string Fruit = "VQ_FruitGame";
}
