namespace MarvoZindo.Engine;

/// <summary>Names a component with a parameterless constructor, so that <see cref="Templates"/> can make one.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Passed to the constructor, for a class that stands behind several templates.</summary>
    public object? Variant { get; init; }
}
