namespace Kemblo;

/// <summary>The way into the photo album: the cover comes in, every screen closes, and the album's scene loads; the album lifts the cover itself.</summary>
public static class AlbumEntry
{
    public const string Screen = "PhotoAlbum";

    public static void Show()
    {
        static void Open()
        {
            FlowManager.Instance?.CloseAll(true);
            AppManager.AddScene(SceneNames.Album, null);
            AppManager.SetAnalyticsScreen(Screen);
        }
        if (TransitionPanel.Instance is { } transition)
            transition.FadeIn(Open, gallery: false);
        else
            Open();
    }

    /// <summary>The gallery counts the photos for its album button and opens the album through the flow controller.</summary>
    public static void Connect()
    {
        GalleryNeighbours.PhotoCount = PhotoAlbum.NumOfPics;
        GalleryNeighbours.ShowPhotoAlbum = () => FlowManager.Instance?.ShowPhotoAlbum();
    }
}
