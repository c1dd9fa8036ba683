namespace Kemblo;

/// <summary>
/// Every dress-up starts from the bare doll, yet her saved dressing must stay dressed when the dress-up saves nothing:
/// the items she wore are kept here and put back on the same record, which the doll library and the popup share.
/// </summary>
public static class DressingStrip
{
    static DressupData? stripped;
    static List<CreateElement> worn = [];

    /// <summary>Remembers what the dressing holds and leaves only the doll in it.</summary>
    public static void Strip(DressupData data, CreateElement doll)
    {
        var items = data.GetElements();
        if (stripped != data || items.Count > 1 || items.FirstOrDefault() != doll)
        {
            stripped = data;
            worn = items;
        }
        data.SetElements([doll]);
    }

    /// <summary>A dress-up that saved nothing: the dressing holds what it held before it was stripped.</summary>
    public static void PutBack(DressupData? data)
    {
        if (data is not null && data == stripped)
            data.SetElements(worn);
        Forget();
    }

    /// <summary>The dress-up saved its own dressing: nothing to put back.</summary>
    public static void Forget()
    {
        stripped = null;
        worn = [];
    }
}
