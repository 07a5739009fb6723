using MarvoZindo.Service.Rivals;

namespace MarvoZindo.Service.Spin;

/// <summary>One attack by or on a rival. <paramref name="Gold"/> is <see cref="Blocked"/> when a shield stopped it.</summary>
public sealed record Attack(bool Received, int RivalNumber, int Pirate, int Gold, int Time, int Revenges = 0)
{
    public const int Blocked = -1;

    public object[] Row(Rival rival) =>
        [
            Received ? "recue" : "envoyee",
            rival.Number,
            Credentials.Base,
            rival.Number,
            Rival.PictureVersion,
            rival.Portrait,
            rival.Name,
            Pirate,
            Gold,
            Time,
            Revenges,
        ];
}
