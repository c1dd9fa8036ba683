using System.Collections;
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Types its label's text a character at a time whenever it is enabled, with a tick for every visible character.
/// Typing cut off by a disable starts over with the whole text at the next enable, not with the part already shown.
/// </summary>
public sealed class TextTyper : Component
{
    public float Delay;
    public float CharInterval = 0.05f;

    /// <summary>The sound of each typed character, played through the sound service.</summary>
    public string Sfx = "TypeWriterChar";

    Label? text;
    string originalText = "";
    bool interrupted;

    protected override void OnEnable()
    {
        StopAllRoutines();
        text ??= GetComponent<Label>();
        if (text is null)
        {
            Log.Error($"{Node.Name} types text but has no label");
            return;
        }
        if (!interrupted)
            originalText = text.Text;
        StartRoutine(Type(text, originalText));
    }

    IEnumerator Type(Label label, string whole)
    {
        interrupted = true;
        label.Text = "";
        if (Delay > 0)
            yield return Wait.Seconds(Delay);
        var characters = StringInfo.GetTextElementEnumerator(whole);
        while (characters.MoveNext())
        {
            yield return Wait.Seconds(CharInterval);
            var character = characters.GetTextElement();
            label.Text += character;
            if (!IsSpaceSeparator(character))
                SoundCue.Play(Sfx);
        }
        interrupted = false;
    }

    static bool IsSpaceSeparator(string character) =>
        CharUnicodeInfo.GetUnicodeCategory(character, 0) is UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
