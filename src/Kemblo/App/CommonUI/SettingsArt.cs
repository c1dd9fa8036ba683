/*
 * Builds the node trees of the settings and language popups; the behaviour lives in the components
 * added at the end of each tree. Settings and LanguagePicker both wrap their content in
 * SharedPopupsArt.Modal, so they start inactive until their component's Show opens them. Presses
 * are routed by component type to SettingsPopup, AudioMusicToggles or LanguagesPopup. These
 * components look nodes up by name, so names here and there must change together. InnerMachine
 * holds the two layouts that SettingsPopup triggers.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The settings popup (music and sound, language, policy links, the personalised-ads switch, version and device id)
/// and the language popup with one switch per language, each named in its own language.
/// </summary>
static class SettingsArt
{
    /// <summary>
    /// Sizes the sound row as well as its buttons: four buttons and three gaps give 4 * 104 + 3 *
    /// 24 = 488.
    /// </summary>
    const float BigButton = 104;
    const float ButtonGap = 24;

    /// <summary>The three links stand one under another, wide enough that "Datenschutz" or "Bedingungen" keep full-size lettering.</summary>
    const float LinkWidth = 380;
    /// <summary>
    /// Three links and two gaps make a column 3 * 72 + 2 * 14 = 244 high, so a fourth link needs
    /// the factors in Settings raised too.
    /// </summary>
    const float LinkGap = 14;
    const float LinkHeight = 72;
    const float LinkIcon = 38;
    const float Height = 760;
    const float LanguageHeight = 700;
    const float RowWidth = 400;
    const float RowHeight = 90;

    /// <summary>
    /// Language is the key that ends up in the toggle's name and in SetLanguage, so it must match
    /// the names in the allowed list and hold only the letters A to Z. Label is only shown, and may
    /// carry accents.
    /// </summary>
    static readonly (string Language, string Label)[] Languages =
    [
        ("English", "English"), ("French", "Français"), ("German", "Deutsch"), ("Portuguese", "Português"), ("Spanish", "Español"),
    ];

    /// <summary>
    /// SettingsPopup.Init requires DeviceId, VerNumText, PersonalizedAdsToggle, its child Block,
    /// LanguageToggle and RateUsButton by name, and fetches AudioMusicToggles from this same node.
    /// The places given to SoundRow and Links hold until a layout trigger slides them. With ads,
    /// SoundRow at 236 reaches down to 184, the ads button at 118 spans 158 to 78, and Links at -70
    /// starts at 52, so nothing overlaps. Block lies over the ads button while the choice is off
    /// and takes no raycasts, leaving presses to the button.
    /// </summary>
    public static Node Settings() => SharedPopupsArt.Modal("SettingsPopup", Height, "Settings", Palette.Teal,
            new Node("PopupInner", RectLayout.Fill(), new Animator(InnerMachine()),
                Kit.Row("SoundRow", 4 * BigButton + 3 * ButtonGap, BigButton, ButtonGap,
                    Switch("MusicButton", "icons/music.svg", Palette.Lilac, AudioMusicToggles.MusicOffName).OnPress<AudioMusicToggles>(toggles => toggles.OnToggleMusic()),
                    Switch("SoundButton", "icons/sound.svg", Palette.Teal, AudioMusicToggles.SfxOffName).OnPress<AudioMusicToggles>(toggles => toggles.OnToggleSFX()),
                    Kit.RoundButton("LanguageToggle", "icons/language.svg", Palette.Gold, BigButton).OnPress<SettingsPopup>(settings => settings.OnLanguages()),
                    Kit.RoundButton("RateUsButton", "icons/star.svg", Palette.Pink, BigButton).OnPress<SettingsPopup>(settings => settings.OnRate()))
                    .Placed(0, 200),
                Kit.Button("PersonalizedAdsToggle", "Personalised ads", Palette.Green, 380, 80)
                    .Add(new Node("Block", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(380, 80, Palette.Deeper(Palette.Lilac, 0.2f)), Color = Color.White.WithAlpha(0.75f), RaycastTarget = false }))
                    .Placed(0, 118).OnPress<SettingsPopup>(settings => settings.OnPersonalizedAdsToggle()),
                Kit.Column("Links", LinkWidth, 3 * LinkHeight + 2 * LinkGap, LinkGap,
                    Link("PrivacyLink", "Privacy", "icons/lock.svg", Palette.Pink).OnPress<SettingsPopup>(settings => settings.OpenPolicy(1)),
                    Link("TermsLink", "Terms", "icons/info.svg", Palette.Lilac).OnPress<SettingsPopup>(settings => settings.OpenPolicy(2)),
                    Link("RewardsLink", "Rewards", "icons/gift.svg", Palette.Gold).OnPress<SettingsPopup>(settings => settings.OpenPolicy(3)))
                    .Placed(0, -50),
                new Node("VerNumText", RectLayout.Centre(460, 36, 0, -222), new Label { Text = "", Style = Kit.PanelText(22) with { Wrap = false }, Color = Palette.Plum }),
                new Node("DeviceId", RectLayout.Centre(460, 56, 0, -272),
                    new Label { Text = "", Style = Kit.PanelText(20), Color = Palette.Deeper(Palette.Lilac, 0.35f), RaycastTarget = true },
                    new Engine.Button { Squash = true })
                    .OnPress<SettingsPopup>(settings => settings.TapID())),
            SharedPopupsArt.Close<SettingsPopup>(Height, settings => settings.Hide()))
        .Add(new AudioMusicToggles())
        .Add(new SettingsPopup());

    /// <summary>
    /// The column is sized for five rows, 5 * 90 + 4 * 14 = 506, so a new entry in Languages needs
    /// both factors raised. The column's name must equal LanguagesPopup.ButtonsName, under which
    /// Init searches for the toggles.
    /// </summary>
    public static Node LanguagePicker() => SharedPopupsArt.Modal("LanguagePopup", LanguageHeight, "Language", Palette.Gold,
            Kit.Column("LanguageButtons", RowWidth, 5 * RowHeight + 4 * 14, 14, Languages.Select(entry => LanguageRow(entry.Language, entry.Label)))
                .Placed(0, -30),
            SharedPopupsArt.Close<LanguagesPopup>(LanguageHeight, popup => popup.Hide()))
        .Add(new LanguagesPopup());

    /// <summary>
    /// The toggle is nested inside the row, which LanguagesPopup.Init still finds because it walks
    /// all descendants, not just the direct children.
    /// </summary>
    static Node LanguageRow(string language, string label)
    {
        // "French" gives toggleFrench, the form the popup's name pattern reads back. The toggle's
        // centre lies at -400 / 2 + 50 = -150, left of the label.
        var toggle = Kit.Toggle(LanguagesPopup.TogglePrefix + language, size: 72).Placed(-RowWidth / 2 + 50, 0);
        // The new state is ignored, since marking the toggles from code can raise this too; the
        // popup's settingLang guard drops such nested calls.
        toggle.GetComponent<Engine.Toggle>()!.Changed += _ => CommonUIManager.LanguagesPopup?.SetLanguage(language);
        return new Node(language + "Row", RectLayout.Centre(RowWidth, RowHeight),
            new Image { Picture = ShapeArt.Pill(RowWidth, RowHeight, Color.White, Palette.Lighter(Palette.Lilac, 0.3f)), RaycastTarget = false },
            new Node("LanguageName", RectLayout.Centre(RowWidth - 140, RowHeight, 40, 0), new Label { Text = label, Style = Kit.PanelText(36) with { Align = TextAlign.Left }, Color = Palette.Plum }),
            toggle);
    }

    /// <summary>A wide candy link with its picture at the left, so a child who cannot read tells the three apart.</summary>
    static Node Link(string name, string label, string icon, Color color) =>
        Kit.Button(name, label, color, LinkWidth, LinkHeight)
            .Add(Kit.Icon("LinkIcon", icon, LinkIcon, x: -LinkWidth / 2 + LinkHeight * 0.62f, y: LinkHeight * ShapeArt.LipShare / 2));

    /// <summary>A round candy button with a plum stroke across it while the sound it stands for is off.</summary>
    static Node Switch(string name, string icon, Color color, string offMark) =>
        Kit.RoundButton(name, icon, color, BigButton)
            .Add(Kit.Icon(offMark, "icons/off-mark.svg", BigButton * 0.62f, Palette.Plum, y: BigButton * ShapeArt.LipShare / 2).Inactive());

    /// <summary>Two layouts: with the personalised-ads row, or without it and the rest drawn together.</summary>
    static StateMachine InnerMachine() => new StateMachine()
        .State(SettingsPopup.LayoutTrigger, new Clip(SettingsPopup.LayoutTrigger).Slide("Links", new(0, 0), 0.01f).Slide("SoundRow", new(0, 200), 0.01f))
        .State(SettingsPopup.LayoutWithAdsTrigger, new Clip(SettingsPopup.LayoutWithAdsTrigger).Slide("Links", new(0, -70), 0.01f).Slide("SoundRow", new(0, 236), 0.01f))
        .OnTrigger(SettingsPopup.LayoutTrigger, SettingsPopup.LayoutTrigger)
        .OnTrigger(SettingsPopup.LayoutWithAdsTrigger, SettingsPopup.LayoutWithAdsTrigger);
}
