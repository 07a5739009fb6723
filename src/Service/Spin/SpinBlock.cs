namespace MarvoZindo.Service.Spin;

/// <summary>The rules of tokens, shields, attacks and chests that the client is told.</summary>
[ContentFile("blocks/spin")]
public sealed record SpinBlock(
    int JetonParHeure,
    int JetonMax,
    int JetonMaxEchangeParJour,
    int MaxBouclier,
    int MaxVengeance,
    int MaxAttaqueParJour,
    Chest[] PackCoffre
);
