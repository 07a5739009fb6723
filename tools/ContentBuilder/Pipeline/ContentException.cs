namespace MarvoZindo.ContentBuilder;

/// <summary>A fault in a source file, worded so that MSBuild and editors link to its line.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception($"{file}({line}): error : {reason}");
