namespace Tessaryn.SDK;

public static class ObjectUtils
{
    /// <summary>The entry itself, or a null-reference error naming the kind that was expected.</summary>
    public static T ThrowIfNull<T>(this T? entry) where T : class =>
        entry ?? throw new NullReferenceException("expected entry not to be null: type=" + typeof(T).Name);
}
