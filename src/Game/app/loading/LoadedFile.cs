namespace MarvoZindo.Game.App;

/// <summary>A file from the web or the cache, with its picture or sound when it was asked for as one and is one.</summary>
public sealed record LoadedFile(byte[] Bytes, Picture? Picture, Sound? Sound);
