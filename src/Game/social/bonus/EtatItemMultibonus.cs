namespace MarvoZindo.Game.Social;

/// <summary>A calendar day: collected, today's, tomorrow's once today's is collected, or later.</summary>
public enum EtatItemMultibonus
{
    COLLECTED,
    EN_COURS,
    EN_ATTENTE,
    PROCHAINEMENT,
}
