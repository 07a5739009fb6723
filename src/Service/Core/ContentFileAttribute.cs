namespace MarvoZindo.Service;

/// <summary>Names the JSON file below content/service that a type is read from, without its extension.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentFileAttribute(string name) : Attribute
{
    public string Name => name;
}
