namespace MarvoZindo.Game.State;

/// <summary>Where the daily exchange of tokens stands with one friend.</summary>
public sealed class AmiEchangeJeton : ModelAmi, IComparable<AmiEchangeJeton>
{
    public const int ToCollect = 0;
    public const int ToSend = 1;
    public const int AlreadySent = 2;

    /// <summary>The group the friend is listed in: one of the constants above.</summary>
    public int type { get; set; } = ToSend;
    public bool collectable { get; set; }
    public bool envoye { get; set; }

    public static AmiEchangeJeton FromModelAmi(ModelAmi ami) =>
        new()
        {
            no_joueur = ami.no_joueur,
            no_base = ami.no_base,
            ugc_id = ami.ugc_id,
            ugc_version = ami.ugc_version,
            ugc_pseudo = ami.ugc_pseudo,
        };

    public void MajType() =>
        type =
            collectable && ModelEchangesJetons.CanReceiveMore ? ToCollect
            : envoye ? AlreadySent
            : ToSend;

    public int CompareTo(AmiEchangeJeton? other) => other is null ? 0 : type.CompareTo(other.type);
}
