namespace Kemblo.Engine;

/// <summary>
/// Shows the translation of <see cref="Key"/> in the node's <see cref="Label"/>, and again after every change of
/// language. Without a key the label's own text at creation is the key, so a label only needs this component to be
/// translated. Code that changes the text sets <see cref="Key"/> and calls <see cref="Refresh"/>, never the label.
/// </summary>
public class LocalizedText : Component
{
    public string Key = "";

    /// <summary>Shown when the language has no text for the key; none means the key itself.</summary>
    public string? Fallback;

    public void Refresh()
    {
        if (Key.Length > 0 && GetComponent<Label>() is { } label)
            label.Text = Compose(Translations.Translate(Key, Fallback));
    }

    /// <summary>The text shown for a translation; subclasses add to it.</summary>
    protected virtual string Compose(string translated) => translated;

    protected internal override void OnCreate()
    {
        if (Key.Length == 0 && GetComponent<Label>() is { } label)
            Key = label.Text;
    }

    protected internal override void OnEnable()
    {
        Translations.Changed += Refresh;
        Refresh();
    }

    protected internal override void OnDisable() => Translations.Changed -= Refresh;
}
