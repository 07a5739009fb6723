namespace MarvoZindo.Game.Protocol;

/// <summary>Reports the player's answer to the tracking request.</summary>
public sealed class PHP_Tracking_Maj() : PHP_Base(ParamServeur.ActionsServeur.MAJ_STATUS_TRACKING)
{
    public int status { get; set; }

    protected override RequestField[] Fields =>
        [Service(1), new("id_device", DeviceId(ModelJoueur.DEVICE_UID)), new("status", status)];
}
