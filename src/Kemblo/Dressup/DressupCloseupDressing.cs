using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// How the close-up changes what she wears: the items that hide her face (her glasses) come off and go back on
/// afterwards, and once a dress-up a doll without face items gets the catalogue's colours nearest to her own, so
/// that her face can be chosen among them.
/// </summary>
sealed class DressupCloseupDressing
{
    readonly List<CreateElement> hidden = [];
    bool foundFacial;

    public IReadOnlyList<CreateElement> Hidden => hidden;

    public void Reset()
    {
        hidden.Clear();
        foundFacial = false;
    }

    /// <summary>The nearest face items, put on with the given hand, once a dress-up.</summary>
    public void MatchFace(DressupWardrobe wardrobe, Func<CreateElementType, IReadOnlyList<CreateElement>> itemsOfType, Action<CreateElement> putOn)
    {
        if (foundFacial || wardrobe.Doll is not { } doll)
            return;
        foreach (var type in CreateElement.FacialTypes)
        {
            if (CreateElement.IsTypeFacialOverlay(type) || wardrobe.Contains(type))
                continue;
            var head = doll.GetHeadColor(CreateElement.GetPropertyID(type, true));
            var (best, distance) = FaceMatch.Nearest(head, itemsOfType(type));
            if (best is null)
                continue;
            if (distance > FaceMatch.GoodMatch)
                Log.Error("Doll may not have good match for type " + type);
            putOn(best);
        }
        foundFacial = true;
    }

    public void HideFaceCovers(DressupWardrobe wardrobe) => hidden.AddRange(wardrobe.TakeOffWhere(CreateElement.HideInCloseup));

    /// <summary>The items taken off for the close-up, handed back once.</summary>
    public List<CreateElement> TakeHidden()
    {
        var back = hidden.ToList();
        hidden.Clear();
        return back;
    }
}
