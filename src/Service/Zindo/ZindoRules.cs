namespace MarvoZindo.Service.Zindo;

/// <summary>The level rules that the client holds too.</summary>
[ContentFile("blocks/zindo")]
public sealed record ZindoRules(int PartieGagneMinPourRechute, int TutoBateauNivMin, int ZindoPerteTempsReactivation);
