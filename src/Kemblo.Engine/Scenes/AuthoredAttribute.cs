namespace Kemblo.Engine;

/// <summary>Marks a non-public field as authored state that a copy of the component takes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
