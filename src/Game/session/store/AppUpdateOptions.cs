namespace MarvoZindo.Game.Session;

/// <summary>A way to update: on the store's own screen when immediate, else in the background.</summary>
public readonly record struct AppUpdateOptions(bool Immediate, bool AllowAssetPackDeletion);
