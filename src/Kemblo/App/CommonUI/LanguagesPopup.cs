/*
 * Runs the language popup by matching node names. Init gathers the toggles under the
 * "LanguageButtons" node once, InitLanguages shows or hides them by the language in their names,
 * and SetLanguageInUI marks the one that matches. Show calls them in that order and opens the
 * popup before marking. A pressed toggle comes back through the public SetLanguage, which marks
 * again and passes the language to PlayerLanguage.Apply.
 */
using System.Text.RegularExpressions;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One switch per allowed language, each labelled in its own language; choosing one changes every text at once and
/// the popup stays open.
/// </summary>
public sealed class LanguagesPopup : Component
{
    public const string TogglePrefix = "toggle";
    public const string ButtonsName = "LanguageButtons";

    static readonly Regex ToggleName = new("^toggle([A-Za-z]+)$", RegexOptions.CultureInvariant);

    readonly List<Toggle> languagesToggles = [];
    bool isReady, settingLang;

    public IReadOnlyList<Toggle> Toggles => languagesToggles;

    public void Init()
    {
        if (isReady)
            return;
        isReady = true;
        foreach (var node in Require(ButtonsName).Descendants())
            if (node.GetComponent<Toggle>() is { } toggle)
                languagesToggles.Add(toggle);
    }

    public void Show()
    {
        Init();
        InitLanguages();
        PopupMotion.Open(Node);
        // Only marks the current language: with apply false, opening the popup stores nothing and
        // changes no text.
        SetLanguage(UserData.Instance?.UserLanguage ?? Translations.DefaultLanguage, apply: false);
    }

    public void Hide() => PopupMotion.Close(Node);

    public void InitLanguages()
    {
        var allowed = UserData.GetAllowedLocalizations();
        foreach (var toggle in languagesToggles)
        {
            var match = ToggleName.Match(toggle.Node.Name);
            if (!match.Success)
                continue;
            var language = match.Groups[1].Value;
            // The default language stays on offer even when the allowed list is empty.
            toggle.Node.SetActive(language == Translations.DefaultLanguage || allowed.Contains(language));
        }
    }

    public void SetLanguageInUI(string lang)
    {
        // Toggles inactive in the hierarchy keep their old mark, so the popup must already be open
        // here. "French" turns toggleFrench on and the other active toggles off.
        foreach (var toggle in languagesToggles)
            if (toggle.Node.ActiveInHierarchy)
                toggle.IsOn = toggle.Node.Name == TogglePrefix + lang;
    }

    public void SetLanguage(string lang) => SetLanguage(lang, apply: true);

    /// <summary>Marking the switches makes them call back here; the guard keeps those calls from choosing a language.</summary>
    void SetLanguage(string lang, bool apply)
    {
        if (settingLang)
            return;
        settingLang = true;
        try
        {
            SetLanguageInUI(lang);
            if (apply)
                PlayerLanguage.Apply(lang);
        }
        finally
        {
            settingLang = false;
        }
    }
}
