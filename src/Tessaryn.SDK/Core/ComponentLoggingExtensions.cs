/*
 * Builds log lines for components and sends them to Log as information, warnings or errors. The
 * three level methods get their text from Line, which leaves the arguments to Format, and return
 * the component in its own type so that calls can be chained. The lifecycle helpers are LogMessage
 * with a fixed word, so they log as information.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>Log lines that name the component kind and its object: "Kind::text [Object]".</summary>
public static class ComponentLoggingExtensions
{
    public static T LogMessage<T>(this T component, string format, params object?[] args) where T : Component
    {
        Log.Info(Line(component, format, args));
        return component;
    }

    public static T LogWarning<T>(this T component, string format, params object?[] args) where T : Component
    {
        Log.Warning(Line(component, format, args));
        return component;
    }

    public static T LogError<T>(this T component, string format, params object?[] args) where T : Component
    {
        Log.Error(Line(component, format, args));
        return component;
    }

    public static T LogWakingUp<T>(this T component) where T : Component => component.LogMessage("WakingUp");

    public static T LogStarting<T>(this T component) where T : Component => component.LogMessage("Starting");

    public static T LogEnabling<T>(this T component) where T : Component => component.LogMessage("Enabling");

    public static T LogInitializing<T>(this T component) where T : Component => component.LogMessage("Initializing");

    public static T LogDisabling<T>(this T component) where T : Component => component.LogMessage("Disabling");

    public static T LogDestroying<T>(this T component) where T : Component => component.LogMessage("Destroying");

    /// <summary>Logs the error line and throws a null-reference error with the text.</summary>
    public static void LogNullException<T>(this T component, string format, params object?[] args) where T : Component
    {
        // The logged line names the kind and the object; the exception carries the formatted text
        // alone, so the two are formatted separately.
        component.LogError(format, args);
        throw new NullReferenceException(Format(format, args));
    }

    /// <summary>Has no effect; kept so that checks read alike everywhere.</summary>
    public static T Assert<T>(this T component, bool condition, string format, params object?[] args) where T : Component => component;

    /// <summary>
    /// The name is that of the runtime type, so a Shop held in a Component variable still logs
    /// "Shop::Starting [Panel]" on a node named Panel.
    /// </summary>
    public static string Line(Component component, string format, params object?[] args) =>
        component.GetType().Name + "::" + Format(format, args) + " [" + component.Node.Name + "]";

    /// <summary>
    /// Without arguments the text is not parsed, so braces in it are printed as they stand. With
    /// arguments, a literal brace must be doubled and a placeholder without an argument throws a
    /// FormatException.
    /// </summary>
    static string Format(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
