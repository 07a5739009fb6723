using System.Text.Json.Serialization;

namespace MarvoZindo.Service.Spin;

/// <summary>The rules of tokens, shields, attacks and chests that the client is told.</summary>
[ContentFile("blocks/spin")]
public sealed record SpinBlock(
    int JetonParHeure,
    int JetonMax,
    int JetonMaxEchangeParJour,
    int MaxBouclier,
    [property: JsonPropertyName("max_bouclier_x3")] int MaxBouclierX3,
    [property: JsonPropertyName("max_bouclier_x10")] int MaxBouclierX10,
    [property: JsonPropertyName("gain_1")] int Gain1,
    [property: JsonPropertyName("gain_2")] int Gain2,
    [property: JsonPropertyName("gain_3")] int Gain3,
    int MaxVengeance,
    int MaxAttaqueParJour,
    Chest[] PackCoffre
);
