using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// The stand-in for the system's share chooser and store app: a sheet over the game that shows what would leave it
/// (the picture and the message, or the store link) and lets the player keep the picture's file or close the sheet.
/// It fades in and out on real time, takes every press and the back key while up, and never runs a program.
/// </summary>
sealed class StandInShareSheet : Component
{
    public const string ShareHeadline = "Share your photo";
    public const string StoreHeadline = "Store page";
    public const string ShareTag = "Share placeholder";
    public const string StoreTag = "Store placeholder";
    public const string StoreNote = "The store would show the game's page here.";
    public const string KeepLabel = "Keep the file";
    public const string KeptLabel = "Kept!";
    const float FadeSeconds = 0.2f;
    const float PopFrom = 0.85f;

    readonly Action swallowBack;
    string keepFolder = "";
    string filePath = "";
    bool leaving;
    double openedAt, leftAt;
    Node card = null!, picture = null!, keep = null!;
    CanvasGroup group = null!;

    public StandInShareSheet() => swallowBack = Close;

    public bool IsShowing => Node.ActiveSelf && !leaving;

    /// <summary>Where the last kept file went, for the playtest and tests.</summary>
    public string LastKept { get; private set; } = "";

    protected override void OnCreate()
    {
        card = Require("Card");
        picture = Require("SharedPicture");
        keep = Require("KeepButton");
        group = GetComponent<CanvasGroup>()!;
        Require("CloseButton").GetComponent<Button>()!.OnPress(Close);
        keep.GetComponent<Button>()!.OnPress(Keep);
        Node.SetActive(false);
    }

    public void OpenShare(ShareIntent intent, string folder)
    {
        Require("AppLogo").SetActive(false);
        keepFolder = folder;
        filePath = intent.HasFile ? intent.FilePath : "";
        var shown = filePath.Length > 0 && intent.MimeType.StartsWith("image/", StringComparison.Ordinal) ? Read(filePath) : null;
        picture.GetComponent<RawImage>()!.Texture = shown;
        picture.SetActive(shown is not null);
        SetTranslated("Headline", ShareHeadline);
        SetTranslated("Tag", ShareTag);
        Require("Message").GetComponent<Label>()!.Text = intent.Text;
        Require("FileName").GetComponent<Label>()!.Text = filePath.Length > 0 ? Path.GetFileName(filePath) : "";
        keep.SetActive(filePath.Length > 0);
        SetKeepLabel(KeepLabel, true);
        Open();
    }

    public void OpenStorePage(string link) => OpenNote(StoreHeadline, StoreNote, link);

    /// <summary>A page that only tells what the system would show there, with a line of detail such as the link.</summary>
    public void OpenNote(string headline, string note, string detail)
    {
        Require("AppLogo").SetActive(false);
        filePath = "";
        picture.GetComponent<RawImage>()!.Texture = null;
        picture.SetActive(false);
        SetTranslated("Headline", headline);
        SetTranslated("Tag", StoreTag);
        Require("Message").GetComponent<Label>()!.Text = Translations.Translate(note);
        Require("FileName").GetComponent<Label>()!.Text = detail;
        keep.SetActive(false);
        Open();
    }

    /// <summary>The store page of another app: its logo, and its name in the note.</summary>
    public void OpenAppPage(string appName, string appId, Picture? logo)
    {
        OpenStorePage(appId);
        var shown = Require("AppLogo");
        shown.GetComponent<Image>()!.Picture = logo;
        shown.SetActive(logo is not null);
        Require("Message").GetComponent<Label>()!.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Translations.Translate(StoreNotice.Note), appName);
    }

    void Open()
    {
        leaving = false;
        openedAt = Clock.RealTime;
        group.Alpha = 0;
        group.BlocksRaycasts = true;
        Node.SetActive(true);
        AndroidBackListener.Add(swallowBack);
    }

    public void Close()
    {
        if (!IsShowing)
            return;
        leaving = true;
        leftAt = Clock.RealTime;
        AndroidBackListener.Remove(swallowBack);
    }

    /// <summary>Copies the shared file into the keeping folder under a name of its own; the original stays where the game keeps it.</summary>
    void Keep()
    {
        if (filePath.Length == 0 || !File.Exists(filePath))
            return;
        try
        {
            Directory.CreateDirectory(keepFolder);
            var target = FreeName(keepFolder, Path.GetFileName(filePath));
            File.Copy(filePath, target);
            LastKept = target;
            SetKeepLabel(KeptLabel, false);
            Log.Info("[StandInShareSheet] Kept the shared file as " + target);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[StandInShareSheet] The file could not be kept: " + failure.Message);
        }
    }

    static string FreeName(string folder, string name)
    {
        var target = Path.Combine(folder, name);
        for (var copy = 2; File.Exists(target); copy++)
            target = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(name)} ({copy}){Path.GetExtension(name)}");
        return target;
    }

    static Raster? Read(string path)
    {
        try
        {
            return Raster.Read(path);
        }
        catch (Exception failure)
        {
            Log.Warning("[StandInShareSheet] The shared picture could not be read: " + failure.Message);
            return null;
        }
    }

    void SetKeepLabel(string text, bool usable)
    {
        keep.GetComponent<Button>()!.Interactable = usable;
        if (keep.Find("Label")?.GetComponent<LocalizedText>() is { } label)
        {
            label.Key = text;
            label.Refresh();
        }
    }

    void SetTranslated(string name, string key)
    {
        if (Require(name).GetComponentInChildren<LocalizedText>() is { } text)
        {
            text.Key = key;
            text.Refresh();
        }
    }

    protected override void OnUpdate()
    {
        var shown = leaving ? 1 - (float)(Clock.RealTime - leftAt) / FadeSeconds : (float)(Clock.RealTime - openedAt) / FadeSeconds;
        shown = Math.Clamp(shown, 0, 1);
        group.Alpha = shown;
        var size = PopFrom + (1 - PopFrom) * (leaving ? shown : Ease.OutBack(shown));
        card.LocalScale = new Vector3(size, size, 1);
        if (leaving)
        {
            group.BlocksRaycasts = false;
            if (shown <= 0)
                Node.SetActive(false);
        }
    }
}
