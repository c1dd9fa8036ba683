/*
 * Pairs scene names with the methods that build the scenes, in one chain of calls on a library.
 * Some names differ from their builder's class: Main goes to HomeScene and StickersBook to
 * StickersScene.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>
    /// Each call makes a new library. The Build methods are passed as delegates, so no scene is
    /// built by this method itself.
    /// </summary>
    public static SceneLibrary Library() => new SceneLibrary()
        .Add(SceneNames.AppBasics, AppBasicsScene.Build)
        .Add(SceneNames.Main, HomeScene.Build)
        .Add(SceneNames.CommonUI, CommonUIScene.Build)
        .Add(SceneNames.SeriesSelection, SeriesSelectionScene.Build)
        .Add(SceneNames.Unboxing, UnboxingScene.Build)
        .Add(SceneNames.Dressup, DressupScene.Build)
        .Add(SceneNames.Cakeup, CakeupScene.Build)
        .Add(SceneNames.Muncher, MuncherScene.Build)
        .Add(SceneNames.Memory, MemoryScene.Build)
        .Add(SceneNames.Sheep, SheepScene.Build)
        .Add(SceneNames.TilesGame, TilesScene.Build)
        .Add(SceneNames.Petjump, PetjumpScene.Build)
        .Add(SceneNames.Fruit, FruitScene.Build)
        .Add(SceneNames.Puffers, PuffersScene.Build)
        .Add(SceneNames.Album, AlbumScene.Build)
        .Add(SceneNames.StickersBook, StickersScene.Build)
        .Add(SceneNames.Glam, GlamScene.Build);
}
