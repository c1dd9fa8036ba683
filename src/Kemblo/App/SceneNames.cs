namespace Kemblo;

/// <summary>The names the game's scenes are loaded by.</summary>
public static class SceneNames
{
    public const string AppBasics = "VQ_AppBasics";
}
