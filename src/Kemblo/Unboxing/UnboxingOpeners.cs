namespace Kemblo;

/// <summary>Shortcuts into the unboxing for playtests: the catalogue's first doll box or first small bag, opened for free.</summary>
public static class UnboxingOpeners
{
    public static void OpenFirst(bool doll)
    {
        if (CreateDataManager.Instance?.BoxesInOrder().FirstOrDefault(box => box.HasDoll == doll) is { } box)
            BoxOpening.OpenBoxFree(box, false, false);
    }
}
