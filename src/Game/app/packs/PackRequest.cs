namespace MarvoZindo.Game.App;

/// <summary>The state of a pack's retrieval, which the delivery service keeps up to date.</summary>
public sealed class PackRequest
{
    public PackStatus Status { get; set; }
    public PackError Error { get; set; }

    /// <summary>The share downloaded, from 0 to 1.</summary>
    public float Progress { get; set; }
    public AssetPack? Pack { get; set; }
    public bool IsDone => Status is PackStatus.Loaded or PackStatus.Failed;
}
