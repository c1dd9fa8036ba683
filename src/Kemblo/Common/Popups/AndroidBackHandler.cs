using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Lets the back key press this close or cancel button while it is shown, even when the button is not interactable
/// at that moment.
/// </summary>
public sealed class AndroidBackHandler : Component
{
    readonly Action onPress;
    Button? button;

    public AndroidBackHandler() => onPress = Press;

    protected override void OnEnable()
    {
        button ??= GetComponent<Button>();
        AndroidBackListener.Add(onPress);
    }

    protected override void OnDisable() => AndroidBackListener.Remove(onPress);

    void Press() => button?.Press();
}
