namespace MarvoZindo.Game.Protocol;

/// <summary>The outcome of buying a card chest.</summary>
public enum ResultatOuvertureCoffre
{
    CartesLivrees,
    PasAssezDor,
}
